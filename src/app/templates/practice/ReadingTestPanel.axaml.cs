/*
 * Runs a true-or-false reading test from two parallel arrays, the questions and whether each was
 * answered right. setupReadingTest replaces both before it starts over, and answerBtn writes a
 * verdict for the current question through TakeAnswer. RightAnswer and PickedAnswer turn the
 * stored data back into positions in Answers.
 */
namespace Tarnwick.Templates;

/// <summary>The reading test: a passage per question, and a statement to be judged true or false.</summary>
public partial class ReadingTestPanel : PracticeTestPanel
{
    ReadingTestData[] mReadingTestData = PracticeContent.BuiltIn.ReadingTest;

    /// <summary>Whether each question was answered right.</summary>
    bool[] mCorrectAnswer = [];

    public ReadingTestPanel()
    {
        InitializeComponent();
        btnT.Show(Option.Text("True"));
        btnF.Show(Option.Text("False"));
    }

    /// <summary>
    /// The order matters: RightAnswer returns 0 for true and 1 for false.
    /// </summary>
    protected override OptionToggle[] Answers => [btnT, btnF];

    public void setupReadingTest(ReadingTestData[] _readingtest)
    {
        mReadingTestData = _readingtest;
        mCorrectAnswer = new bool[_readingtest.Length];
        StartOver(_readingtest.Length);
    }

    public override void resetPage() => setupReadingTest(mReadingTestData);

    public void answerBtn(bool valu) =>
        TakeAnswer(() => mCorrectAnswer[mCurrentQuestiom] = valu == mReadingTestData[mCurrentQuestiom].mAnswerTrue);

    protected override void Awake() => resetPage();

    protected override void ShowQuestion(int page)
    {
        var question = mReadingTestData[page];
        PracticeMedia.Show(question.Picture, mPicture);
        mReadText.Text = question.mText;
        mQuestionText.Text = $"{page}. {question.mQuestion}";
    }

    protected override int RightAnswer(int page) => mReadingTestData[page].mAnswerTrue ? 0 : 1;

    /// <summary>
    /// The pick itself is not stored, but with two options a wrong answer must be the other one: if
    /// 1 is right, 1 - 1 gives 0.
    /// </summary>
    protected override int PickedAnswer(int page) => mCorrectAnswer[page] ? RightAnswer(page) : 1 - RightAnswer(page);

    void AnswerTrue() => answerBtn(true);

    void AnswerFalse() => answerBtn(false);
}
