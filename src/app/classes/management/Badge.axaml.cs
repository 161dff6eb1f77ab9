namespace Tarnwick.Classes;

/// <summary>A word on a coloured pill that tells someone's standing in a class.</summary>
public partial class Badge : Border
{
    public Badge() => InitializeComponent();

    public string Text { get => mText.Text ?? ""; set => mText.Text = value; }
}
