/*
 * Drives and inspects the screen through Xlib and its XTest extension. Input methods queue a
 * simulated event and pass the outcome to Sent, which throws if it was refused and otherwise
 * flushes the connection. ColourAt reads one pixel of the root window, so it sees what is on the
 * display whichever process drew it.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Bench;

/// <summary>A connection of its own to the X server: the mouse, the keyboard and what is on the screen.</summary>
sealed class Display
{
    public const uint LeftButton = 1;
    public const uint WheelDown = 5;

    const string X11 = "libX11.so.6";
    const string XTest = "libXtst.so.6";
    const int ZPixmap = 2;
    const nint EscapeKey = 0xFF1B;

    /// <summary>
    /// A null name makes Xlib take the display from the DISPLAY variable.
    /// </summary>
    readonly nint mDisplay = XOpenDisplay(0) is not 0 and var opened ? opened : throw new IOException("There is no display.");

    public uint ColourAt(PixelPoint point)
    {
        var image = XGetImage(mDisplay, XDefaultRootWindow(mDisplay), point.X, point.Y, 1, 1, -1, ZPixmap);
        var colour = (uint)XGetPixel(image, 0, 0);
        // The image is Xlib's own allocation, which the garbage collector does not free.
        XDestroyImage(image);
        // Sets the alpha byte, so that a pixel 0x2A6FE0 equals a colour written 0xFF2A6FE0.
        return colour | 0xFF000000;
    }

    public void MoveTo(PixelPoint point) => Sent(XTestFakeMotionEvent(mDisplay, -1, point.X, point.Y, 0));

    public void Press(uint button = LeftButton) => Sent(XTestFakeButtonEvent(mDisplay, button, true, 0));

    public void Release(uint button = LeftButton) => Sent(XTestFakeButtonEvent(mDisplay, button, false, 0));

    public void PressEscape(nint window)
    {
        var key = XKeysymToKeycode(mDisplay, EscapeKey);
        // Key events go to the window with the focus, so it is set before the key goes down.
        XSetInputFocus(mDisplay, window, 0, 0);
        XTestFakeKeyEvent(mDisplay, key, true, 0);
        Sent(XTestFakeKeyEvent(mDisplay, key, false, 0));
    }

    void Sent(bool accepted)
    {
        if (!accepted)
            throw new IOException("The display takes no simulated input.");
        // Xlib buffers requests; without this the event could sit unsent while the caller already
        // waits for its effect.
        XFlush(mDisplay);
    }

    [DllImport(X11)] static extern nint XOpenDisplay(nint name);
    [DllImport(X11)] static extern nint XDefaultRootWindow(nint display);
    [DllImport(X11)] static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);
    [DllImport(X11)] static extern nint XGetPixel(nint image, int x, int y);
    [DllImport(X11)] static extern int XDestroyImage(nint image);
    [DllImport(X11)] static extern int XFlush(nint display);
    [DllImport(X11)] static extern int XSetInputFocus(nint display, nint window, int revertTo, nint time);
    [DllImport(X11)] static extern byte XKeysymToKeycode(nint display, nint symbol);
    [DllImport(XTest)] static extern bool XTestFakeMotionEvent(nint display, int screen, int x, int y, nint delay);
    [DllImport(XTest)] static extern bool XTestFakeButtonEvent(nint display, uint button, bool isPress, nint delay);
    [DllImport(XTest)] static extern bool XTestFakeKeyEvent(nint display, uint key, bool isPress, nint delay);
}
