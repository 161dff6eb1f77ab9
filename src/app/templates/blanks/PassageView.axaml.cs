namespace Tarnwick.Templates;

/// <summary>A passage on a card, under as many as two pictures.</summary>
public partial class PassageView : StackPanel
{
    public PassageView() => InitializeComponent();

    public PictureBox[] mImages => [mImage, mSecondImage];

    public void MakeRoomFor(int pictures) => (mPictureRow.IsVisible, mSecondImage.IsVisible) = (pictures > 0, pictures > 1);
}
