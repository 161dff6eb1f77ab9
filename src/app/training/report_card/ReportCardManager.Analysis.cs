/*
 * Steps through the wrong questions one page at a time, reading the list that BuildRows fills.
 * SetupAnalysAnswer draws a page and keeps its index, from which NextPage and PreviousPage find
 * their neighbour. A screenshot arrives later through a routine, and ShowScreenshot both stops
 * such routines and swaps the picture.
 */
using Avalonia.LogicalTree;

namespace Tarnwick.Training;

// The analysis pages, one for each wrong question.
public partial class ReportCardManager
{
    static readonly Size ScreenshotBox = new(800, 1200);

    int mCurrentpage;

    IEnumerable<ScrollView> mScrollRects => this.GetLogicalDescendants().OfType<ScrollView>();

    public void SetupAnalysAnswer(int page)
    {
        // An index outside the list, as from NextPage on the last page, leaves the shown page and
        // mCurrentpage as they are.
        if (mWrongQuestions.ElementAtOrDefault(page) is not { unitPeriodTestData: var question } entry)
            return;
        mCurrentpage = page;
        mPrevBtn.IsVisible = page > 0;
        mNextBtn.IsVisible = page + 1 < mWrongQuestions.Count;
        mCloseReportBtn.IsVisible = !mNextBtn.IsVisible;
        mHeaderTextAnalysAnswer.Text = question.Question_type;
        mPageNrAnalysAnswer.Text = $"{page + 1}/{mWrongQuestions.Count}";
        mAnswerTextAnalysAnswer.Text = $"{Loc.Text("本题选")} {question.Correctanswer}";
        mTensionTextAnalysAnswer.Text = question.TagWrong;
        ShowOnly(mAnalysAnswer);
        // Must precede StartRoutine, as it stops the running routines. It also removes the last
        // page's picture, so an entry without a path shows none.
        ShowScreenshot(null);
        if (entry.image is { Length: > 0 } path)
            StartRoutine(LoadScreenshot(path));
        ResetScrollRect();
    }

    public void NextPage() => SetupAnalysAnswer(mCurrentpage + 1);

    public void PreviousPage()
    {
        if (mCurrentpage == 0)
            Log.Debug("LAst page");
        else
            SetupAnalysAnswer(mCurrentpage - 1);
    }

    public void ResetScrollRect()
    {
        foreach (var view in mScrollRects)
            view.ScrollToTop();
    }

    void ShowFirstAnalysis() => SetupAnalysAnswer(0);

    IEnumerable<Wait> LoadScreenshot(string path)
    {
        var loading = Pictures.Load(path);
        yield return loading;
        ShowScreenshot(loading.Result);
    }

    void ShowScreenshot(Bitmap? screenshot)
    {
        // The picture of a page that the pupil has left must not arrive on this one.
        StopRoutines();
        // The replaced bitmap is disposed at the end of the method, once the control has the new
        // one.
        using var shownBefore = mAnalysAnswerImage.Picture;
        (mAnalysAnswerImage.Picture, mAnalysAnswerImage.IsVisible) = (screenshot, screenshot is not null);
        (mAnalysAnswerImage.Width, mAnalysAnswerImage.Height) = ScreenshotBox;
        mAnalysAnswerImage.SizeToParentTarget(0, mAnalysAnswerImage);
    }
}
