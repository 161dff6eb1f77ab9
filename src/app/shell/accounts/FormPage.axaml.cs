namespace Tarnwick.Shell;

/// <summary>The page of an account form: a top bar, a picture, a note and a card of fields.</summary>
public partial class FormPage : DockPanel
{
    public FormPage() => InitializeComponent();

    public string Title { get => mTopBar.Title; set => mTopBar.Title = value; }

    public Bitmap? Picture { get => mArt.Picture; set => mArt.Picture = value; }

    public string Note { get => mNote.Text ?? ""; set => (mNote.Text, mNote.IsVisible) = (value, value != ""); }

    public Controls Fields => mFields.Children;
}
