namespace Tarnwick.Templates;

/// <summary>The body of the single-choice pages: a picture, a passage, the question and its options.</summary>
public partial class ChoiceLayout : Grid
{
    const double BigPicture = 600;
    const double SmallPicture = 380;

    public ChoiceLayout() => InitializeComponent();

    /// <summary>The picture takes only the room that the rest leaves, so that the options stay in sight.</summary>
    public void MakeRoomForPicture(bool shown, bool small)
    {
        mBigImage.IsVisible = shown;
        RowDefinitions[0].MaxHeight = !shown ? 0 : small ? SmallPicture : BigPicture;
    }
}
