using Avalonia.LogicalTree;

namespace Tarnwick.Shell;

/// <summary>A preview that opens its video in place of the screen it stands on.</summary>
public partial class VideoPlayerBtn : Button
{
    public VideoPlayerBtn() => InitializeComponent();

    public VideoClip? mVideoClip { get; set => (field, mImage.Picture) = (value, value?.Preview); }

    public string vidoeURL { get; set; } = "";

    /// <summary>Plays <see cref="vidoeURL"/> instead of the built-in video.</summary>
    public bool playURLVidoe { get; set; }

    protected override Type StyleKeyOverride => typeof(Button);

    static VideoPlayerManger mVideoPlayerManger => Stage.Current.Screens.Get<VideoPlayerManger>();

    public void btnPress()
    {
        var caller = this.FindLogicalAncestorOfType<Controller>()!;
        if (playURLVidoe || mVideoClip is null)
            mVideoPlayerManger.StartVideoSetupURL(vidoeURL, mImage.Picture, caller);
        else
            mVideoPlayerManger.StartVideoSetup(mVideoClip, mImage.Picture, caller);
    }
}
