namespace Tarnwick.Theme;

public static class Fonts
{
    /// <summary>Last in every list, so that a character no text font has is drawn in colour rather than as an empty
    /// box, and every emoji in the same style.</summary>
    const string Emoji = "Noto Color Emoji, Apple Color Emoji, Segoe UI Emoji";

    const string Chinese = "Noto Sans CJK SC, PingFang SC, Microsoft YaHei, " + Emoji;

    public static readonly FontFamily Body = new(Chinese);

    /// <summary>For English that a child reads: its letters have the shapes that children learn to write.</summary>
    public static readonly FontFamily English = new("Andika, " + Chinese);
}
