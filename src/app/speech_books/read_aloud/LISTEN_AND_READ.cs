namespace Tarnwick.SpeechBooks;

/// <summary>One sentence to be read aloud. Its model audio is the driver's, and starts when the page is shown.</summary>
public sealed class LISTEN_AND_READ : ReadAloudPage
{
    public LISTEN_AND_READ() => Body.mTextToRead.Classes.Add("sentence");

    public override void updateWrongText(bool dontpauseauduio)
    {
        ReportToDriver();
        mQualityTrainingManager.settAudioUrl(CurrentQuestion.Audioaddress, dontpauseauduio);
    }

    protected override WordHits Score(string? heard) => ReadAloudScoring.Sentence(CurrentQuestion.Question, heard);

    protected override void PrepareAnswers()
    {
        base.PrepareAnswers();
        // Without a recording of its own, the driver's player would repeat an earlier question's.
        if (CurrentQuestion.Audioaddress != "")
            Controls.Stream = mQualityTrainingManager.QuestionAudio;
    }

    protected override void ShowScreen()
    {
        Controls.Clear();
        Body.mTextToRead.Text = CurrentQuestion.Question;
    }
}
