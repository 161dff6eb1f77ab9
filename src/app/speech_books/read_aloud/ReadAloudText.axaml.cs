namespace Tarnwick.SpeechBooks;

/// <summary>The body of a read-aloud page: the text to be read, under a parrot where there is room for one.</summary>
public partial class ReadAloudText : Border
{
    public ReadAloudText() => InitializeComponent();
}
