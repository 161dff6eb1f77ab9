namespace Tarnwick.Theme;

/// <summary>A row that leads somewhere: a picture if it has one, a title, the current value and an arrow.</summary>
public partial class MenuRow : Button
{
    public MenuRow() => InitializeComponent();

    public string Title { get => mTitle.Text ?? ""; set => mTitle.Text = value; }

    public string Value { get => ValueLabel.Text ?? ""; set => ValueLabel.Text = value; }

    public Bitmap? Picture { get => mArt.Picture; set => (mArt.Picture, mArt.IsVisible) = (value, value is not null); }

    protected override Type StyleKeyOverride => typeof(Button);
}
