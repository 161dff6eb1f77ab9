namespace Tarnwick.Theme;

/// <summary>Stands where a list has nothing to show. A child given to it, such as a button, goes below the message.</summary>
public partial class EmptyState : StackPanel
{
    public EmptyState() => InitializeComponent();

    public Bitmap? Picture { get => mArt.Picture; set => mArt.Picture = value; }

    public string Message { get => mMessage.Text ?? ""; set => mMessage.Text = value; }
}
