namespace Tarnwick.SpeechBooks;

/// <summary>The buttons for a phone's audio categories. A desktop has none to set.</summary>
public partial class IOSAudioTEst : SampleScreen
{
    public IOSAudioTEst() => InitializeComponent();
}
