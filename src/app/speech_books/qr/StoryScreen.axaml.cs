namespace Tarnwick.SpeechBooks;

/// <summary>Where a scanned story is read aloud.</summary>
public partial class StoryScreen : Sheet
{
    public StoryScreen() => InitializeComponent();
}
