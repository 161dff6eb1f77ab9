/*
 * Files each answered question by its id under Chinese or English, and counts the right ones in
 * both groups when the pupil leaves a run or finishes it.
 */
namespace Tarnwick.Training;

// The target on the quiz's menu: how many of the questions met since the sign-in were last answered right.
public partial class ABCManager
{
    const int mTargetTotalTest = 10;

    /// <summary>
    /// An index means the same question here and in the test list of its language, so both must
    /// grow together.
    /// </summary>
    readonly List<ABCData> mEnglishQuestions = [], mChineseQuestions = [];
    List<ABCDataQuestion> mEnglishTest = [], mChineseTest = [];
    int mTestCompleteed;

    public void InitABC()
    {
        mEnglishTest = mEnglishQuestions.ConvertAll(question => new ABCDataQuestion(question));
        mChineseTest = mChineseQuestions.ConvertAll(question => new ABCDataQuestion(question));
        updateProgresstext();
    }

    public void updateProgresstext()
    {
        mTestCompleteed = mEnglishTest.Concat(mChineseTest).Count(question => question.IsCorrect);
        updateTargetText(mTestCompleteed, mTargetTotalTest);
    }

    public void updateTargetText(int completed, int total)
    {
        mTargetTestNumberText.Text = $"{completed}/{total}";
        (mProgress.Maximum, mProgress.Value) = (total, completed);
    }

    void CountTowardsTarget(ABCDataQuestion asked)
    {
        var (questions, test) =
            asked.Question.AsksInChinese ? (mChineseQuestions, mChineseTest) : (mEnglishQuestions, mEnglishTest);
        var known = questions.FindIndex(question => question.mABCJSONData.id == asked.Question.mABCJSONData.id);
        if (known >= 0)
        {
            // A repeated question takes the place of its earlier answer, so a later mistake lowers
            // the count again.
            test[known] = asked;
            return;
        }
        questions.Add(asked.Question);
        test.Add(asked);
    }
}
