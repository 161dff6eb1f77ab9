namespace Tarnwick.Theme;

/// <summary>A big coloured menu button with a title, a note and a picture.</summary>
public partial class Tile : Button
{
    public Tile() => InitializeComponent();

    public string Title { get => mTitle.Text ?? ""; set => mTitle.Text = value; }

    public string Note { get => NoteLabel.Text ?? ""; set => NoteLabel.Text = value; }

    public Bitmap? Picture { get => mArt.Picture; set => mArt.Picture = value; }

    public double PictureSize { get => mArt.Width; set => mArt.Width = mArt.Height = value; }

    protected override Type StyleKeyOverride => typeof(Button);
}
