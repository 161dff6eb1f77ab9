namespace Tarnwick.Theme;

public static class Fonts
{
    const string Chinese = "Noto Sans CJK SC, PingFang SC, Microsoft YaHei";

    public static readonly FontFamily Body = new(Chinese);

    /// <summary>For English that a child reads: its letters have the shapes that children learn to write.</summary>
    public static readonly FontFamily English = new("Andika, " + Chinese);
}
