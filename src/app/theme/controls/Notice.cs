namespace Tarnwick.Theme;

/// <summary>The one popup through which any screen tells the user something.</summary>
public sealed class Notice : MessageDialog
{
    public const string NetworkError = "网络出错 请再次连接";

    protected override bool StaysOnTop => true;

    /// <summary>Shows the translation of a text.</summary>
    public static void Say(string text, string art = "thinking-face")
    {
        var notice = Stage.Current.Screens.Get<Notice>();
        notice.Picture = Art.Named(art);
        notice.Open(Loc.Text(text));
    }

    public static void SayNetworkError() => Say(NetworkError, "warning");
}
