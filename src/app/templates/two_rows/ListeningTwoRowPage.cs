namespace Tarnwick.Templates;

/// <summary>Two questions about one recording. The upper question brings it.</summary>
public abstract class ListeningTwoRowPage : TwoRowPage
{
    protected override bool PlaysAudio => true;

    /// <summary>That of the upper question, whose recording plays.</summary>
    protected override string Explanation => CurrentQuestion.TagWrong;

    /// <summary>Starting over plays the recording again.</summary>
    public override void Reset()
    {
        ClearAnswers();
        setupPage(mCurrentpage);
    }

    /// <summary>A jump to a lower question puts it on top, so that its own recording plays.</summary>
    protected override ReportCardData.ReportTestData ReportEntry(int question) =>
        base.ReportEntry(question) with { pagenumber = question };
}
