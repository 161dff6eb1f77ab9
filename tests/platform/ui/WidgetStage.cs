/*
 * Hosts a widget on a 1080 by 1920 canvas that a Viewbox shrinks by half into a 540 by 960 window.
 * Callers give positions in canvas units and At turns them into window points, but photographs are
 * in window pixels, so canvas (400, 200) is pixel (200, 100). Gestures step the stage's own loop,
 * and Settle runs it until no movement wants the next frame at once. Dispose closes the window, so
 * a test keeps the stage for as long as it works the widget.
 */
using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.Platform;

namespace Tarnwick.Tests;

/// <summary>Shows one widget on a canvas scaled to a small window and works it with the mouse, in canvas units.</summary>
sealed class WidgetStage : IDisposable
{
    public WidgetStage(Control widget)
    {
        Canvas = new Border { Width = 1080, Height = 1920, Background = Palette.Card, Child = widget };
        // These text properties are inherited, so the widget gets them unless it sets its own.
        TextElement.SetFontSize(Canvas, 44);
        TextElement.SetForeground(Canvas, Palette.Ink);
        TextElement.SetFontFamily(Canvas, new FontFamily("Noto Sans CJK SC"));
        Window = new Window { Width = 540, Height = 960, Content = new Viewbox { Child = Canvas } };
        Window.Show();
        Settle();
    }

    /// <summary>
    /// Made by an initialiser, so the loop exists before the constructor shows the window and
    /// settles.
    /// </summary>
    public FrameLoop Loop { get; } = Stepping.NewLoop();

    public Window Window { get; }

    public Border Canvas { get; }

    /// <summary>Lets every movement end, and checks that none keeps the loop awake.</summary>
    public void Settle()
    {
        // Zero seconds means that something still wants a frame immediately; a wait for later
        // counts as settled.
        Loop.StepUntil(() => Loop.SecondsToNextFrame > 0, withinSeconds: 10);
        Window.UpdateLayout();
    }

    /// <summary>
    /// A drag of no distance, so a tap too spans ten frames and a rest.
    /// </summary>
    public void Tap(double x, double y) => Drag(x, y, 0, 0);

    /// <summary>Drags over ten frames, and unless it is a fling rests before letting go.</summary>
    public void Drag(double x, double y, double right, double down, bool fling = false)
    {
        Window.MouseDown(At(x, y), MouseButton.Left);
        for (var step = 1; step <= 10; step++)
        {
            Loop.NextFrame();
            Window.MouseMove(At(x + right * step / 10, y + down * step / 10), RawInputModifiers.LeftMouseButton);
        }
        // The rest of 0.2 seconds lets the pointer's speed die away; without it the release would
        // count as a fling.
        Loop.Advance(fling ? 0 : 0.2);
        Window.MouseUp(At(x + right, y + down), MouseButton.Left);
    }

    public void DragFinger(double x, double y, double right, double down)
    {
        var finger = Window.TouchBegin(At(x, y));
        Window.TouchMove(finger, At(x + right / 2, y + down / 2));
        Window.TouchMove(finger, At(x + right, y + down));
        Window.TouchEnd(finger, At(x + right, y + down));
    }

    /// <summary>
    /// Avalonia takes a positive wheel delta as up, hence the minus.
    /// </summary>
    public void Wheel(double x, double y, double notchesDown) => Window.MouseWheel(At(x, y), new Vector(0, -notchesDown));

    public void Press(PhysicalKey key) => Window.KeyPressQwerty(key, RawInputModifiers.None);

    /// <summary>
    /// The copy fixes the layout at four bytes a pixel, blue first, which a little-endian read
    /// turns into the ARGB number that FromUInt32 expects. RowBytes is used because a row may be
    /// padded.
    /// </summary>
    public static Color PixelOf(Bitmap bitmap, int x, int y)
    {
        using var copy = new WriteableBitmap(bitmap.PixelSize, bitmap.Dpi, PixelFormat.Bgra8888, AlphaFormat.Unpremul);
        using var pixels = copy.Lock();
        bitmap.CopyPixels(pixels);
        return Color.FromUInt32((uint)Marshal.ReadInt32(pixels.Address, y * pixels.RowBytes + x * 4));
    }

    /// <summary>Saves the window, at half the canvas's size, and gives the picture.</summary>
    public Bitmap Photograph(string name)
    {
        var folder = Directory.CreateDirectory(Repository.PathOf("artifacts", "screens", "widgets"));
        var frame = Window.CaptureRenderedFrame()!;
        frame.Save(Path.Combine(folder.FullName, name + ".png"), PngBitmapEncoderOptions.Default);
        return frame;
    }

    public void Dispose() => Window.Close();

    Point At(double x, double y) => Canvas.TranslatePoint(new Point(x, y), Window)!.Value;
}
