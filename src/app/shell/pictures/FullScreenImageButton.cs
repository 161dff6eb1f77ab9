/*
 * Hands the button's own picture to the full-screen viewer on a press, together with the back-key
 * handler that the viewer suspends until it closes.
 */
using Avalonia.Layout;

namespace Tarnwick.Shell;

/// <summary>A picture that opens in the full-screen viewer when tapped. Its content is a <see cref="PictureBox"/>.</summary>
public sealed class FullScreenImageButton : Button
{
    public FullScreenImageButton()
    {
        Classes.Add("flat");
        (HorizontalContentAlignment, VerticalContentAlignment) = (HorizontalAlignment.Stretch, VerticalAlignment.Stretch);
        this.OnClick(btnPress);
    }

    public BackBtnTop? mBackBtnTop { get; set; }

    public PictureBox? mRawImage => Content as PictureBox;

    /// <summary>
    /// Styles written for Button apply only through this key; a subclass would otherwise be matched
    /// under its own type.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    static ShowFullScreenImageManager mShowFullScreenImageManager => Stage.Current.Screens.Get<ShowFullScreenImageManager>();

    public void btnPress()
    {
        if (mRawImage?.Picture is { } picture)
            mShowFullScreenImageManager.settImage(picture, mBackBtnTop);
    }
}
