namespace Tarnwick.Training;

/// <summary>A small coloured tile of the training menu; four fit in a row.</summary>
public partial class TrainingShortcut : Button
{
    public TrainingShortcut() => InitializeComponent();

    public string Title { get => mTitle.Text ?? ""; set => mTitle.Text = value; }

    public Bitmap? Picture { get => mArt.Picture; set => mArt.Picture = value; }

    protected override Type StyleKeyOverride => typeof(Button);
}
