namespace Tarnwick.Templates;

// How the answers stand, and the screenshots that go with them.
public abstract partial class ExercisePage
{
    const int FramesToCapture = 3;

    protected string?[] mReportCardImages { get; private set; } = [];

    /// <summary>One area for the screen, or one for each of its questions.</summary>
    protected virtual Control[] mScreenshotRectTransform => [Frame.mBodyArea];

    public abstract bool IsAnswered(int question);

    /// <summary>False for a question that is not answered.</summary>
    public abstract bool IsRight(int question);

    public bool allhaveAnswer() => ShownQuestions.All(IsAnswered);

    public bool allAnswerCorret() => ShownQuestions.All(IsRight);

    public virtual bool wrongTextHaveAnswer() => allhaveAnswer();

    public virtual bool wrongTextAnswerCorret() => allAnswerCorret();

    /// <summary>
    /// Questions outlive a run, so a page that reports a summary puts it into a copy: <c>question with { … }</c>.
    /// </summary>
    public virtual ReportCardData GetReportData(bool wrongbook) =>
        new(mTestData, [.. Enumerable.Range(0, Questions.Count).Select(ReportEntry)]);

    /// <summary>Takes the screenshots of the screen with the buttons locked, then goes on.</summary>
    public void CaptureThen(Action next)
    {
        if (Frame.mButtons.IsEnabled)
            StartRoutine(CaptureScreen(next));
    }

    protected virtual ReportCardData.ReportTestData ReportEntry(int question) => new(Questions[question])
    {
        haveAnswer = IsAnswered(question),
        correctAnswer = IsRight(question),
        pagenumber = question - question % QuestionsPerScreen,
        image = mReportCardImages[question],
    };

    IEnumerable<Wait> CaptureScreen(Action next)
    {
        Frame.mButtons.IsEnabled = false;
        foreach (var wait in ShownQuestions.Take(mScreenshotRectTransform.Length).SelectMany(getReportCardImage))
            yield return wait;
        Frame.mButtons.IsEnabled = true;
        next();
    }

    IEnumerable<Wait> getReportCardImage(int page)
    {
        mQualityTrainingManager.mScreenShotRect.getScreensthosFromRect(mScreenshotRectTransform[page - mCurrentpage]);
        return waitforImage(page);
    }

    // The later questions of the screen share the picture, unless they get their own after it.
    IEnumerable<Wait> waitforImage(int nr)
    {
        var camera = mQualityTrainingManager.mScreenShotRect;
        for (var frame = 0; frame < FramesToCapture; frame++)
            yield return Wait.EndOfFrame;
        if (camera.IsBusy)
            yield return camera.Written;
        foreach (var question in ShownQuestions.Where(index => index >= nr))
            mReportCardImages[question] = camera.textureToReturnFilePatch;
    }
}
