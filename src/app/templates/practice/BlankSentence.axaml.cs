namespace Tarnwick.Templates;

/// <summary>A picture and a sentence with a field in the place of one word.</summary>
public partial class BlankSentence : Border
{
    public BlankSentence() => InitializeComponent();

    public BlankSentence(BlankExercise exercise) : this()
    {
        PracticeMedia.Show(exercise.Picture, mPicture);
        (mBefore.Text, mAfter.Text) = (exercise.Before, exercise.After);
    }
}
