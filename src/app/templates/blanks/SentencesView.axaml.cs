namespace Tarnwick.Templates;

/// <summary>A line of text over one or two sentences, each beside its picture.</summary>
public partial class SentencesView : StackPanel
{
    public SentencesView() => InitializeComponent();

    public PictureBox[] mImages => [mFirstImage, mSecondImage];

    public RichText[] mQuestionText => [mFirstSentence, mSecondSentence];
}
