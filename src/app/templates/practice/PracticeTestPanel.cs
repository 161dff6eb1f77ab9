/*
 * Runs a test whose questions, answers and picks a subclass supplies. The subclass calls StartOver
 * once its data is in place, then passes each pick to TakeAnswer, which stores it, marks it and
 * moves the progress bar. When all questions are answered the submit button appears, and it closes
 * the panel and hands the counts to the score panel. One flag per question records what is
 * answered, and the length of that array is the length of the test.
 */
namespace Tarnwick.Templates;

/// <summary>A short test: one answer per question, marked at once, and the result on the score panel.</summary>
public abstract class PracticeTestPanel : PracticePanel
{
    bool[] mHaveAnswer = [];

    protected PracticeTestPanel()
    {
        Frame.mProgress.Show();
        Frame.btnPrev.OnClick(prvBtn);
        Frame.btnNext.OnClick(nextBtn);
        Frame.btnSubmit.OnClick(btnSubmitScore);
    }

    protected int mCurrentQuestiom { get; private set; }

    protected abstract OptionToggle[] Answers { get; }

    ScorePanelLetsTry mScorePanelLetsTry => Screens.Get<ScorePanelLetsTry>();

    public bool everyingAnswer() => !mHaveAnswer.Contains(false);

    public void nextBtn() => setupPage(mCurrentQuestiom + 1);

    public void prvBtn() => setupPage(mCurrentQuestiom - 1);

    public void setupPage(int page)
    {
        // Stepping past either end does nothing, and before StartOver every page is refused.
        if (page < 0 || page >= mHaveAnswer.Length)
            return;
        mCurrentQuestiom = page;
        ShowQuestion(page);
        Frame.btnPrev.IsVisible = page > 0;
        // Next is hidden on the last page, and on any page shown once all questions are answered.
        Frame.btnNext.IsVisible = page < mHaveAnswer.Length - 1 && !everyingAnswer();
        setColorOfBtn(page);
    }

    /// <summary>Once the question is answered, the right answer is green and a wrong pick red.</summary>
    public void setColorOfBtn(int page)
    {
        var (isAnswered, right, picked) = (mHaveAnswer[page], RightAnswer(page), PickedAnswer(page));
        foreach (var (index, answer) in Answers.Index())
        {
            // If 2 is right and 0 was picked, 2 turns green, 0 red, and 1 stays unmarked. If the
            // pick was right, only that answer is marked.
            var isMarked = isAnswered && (index == right || index == picked);
            answer.ShowState(isMarked, locked: isAnswered, index == right ? Marking.Right : Marking.Wrong);
        }
    }

    public void btnSubmitScore()
    {
        // An unanswered question would count by whatever PickedAnswer returns for it, so the
        // button stays hidden until all are answered.
        var right = Enumerable.Range(0, mHaveAnswer.Length).Count(page => PickedAnswer(page) == RightAnswer(page));
        Close();
        // The wrong answers go first: three right out of five is passed as 2, 3.
        mScorePanelLetsTry.setScore(mHaveAnswer.Length - right, right);
    }

    protected abstract void ShowQuestion(int page);

    /// <summary>An index into <see cref="Answers"/>.</summary>
    protected abstract int RightAnswer(int page);

    protected abstract int PickedAnswer(int page);

    protected void StartOver(int questions)
    {
        // The flags are renewed before setupPage, which takes its page limits and marking from
        // them.
        mHaveAnswer = new bool[questions];
        mCurrentQuestiom = 0;
        Frame.btnSubmit.Hide();
        Frame.mProgress.Value = 0;
        setupPage(0);
    }

    /// <summary>Stores and marks the first answer to the question shown.</summary>
    protected void TakeAnswer(Action store)
    {
        // The first test keeps an empty array from being indexed; the second makes the first
        // answer final.
        if (mHaveAnswer.Length == 0 || mHaveAnswer[mCurrentQuestiom])
            return;
        mHaveAnswer[mCurrentQuestiom] = true;
        // Storing must come before the colouring, which reads the pick back through PickedAnswer.
        store();
        setColorOfBtn(mCurrentQuestiom);
        // Two answers out of five give 0.4, whether right or wrong.
        Frame.mProgress.Value = mHaveAnswer.Average(answered => answered ? 1 : 0);
        Frame.btnSubmit.IsVisible = everyingAnswer();
    }
}
