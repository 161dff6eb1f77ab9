namespace Tarnwick.Platform;

/// <summary>Puts a text on the system's clipboard.</summary>
public static class ClipboardExtension
{
    public static void CopyToClipboard(this string text) => Devices.Current.Host.CopyText(text);
}
