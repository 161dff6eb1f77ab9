/*
 * Supplies the listening questions to PracticeTestPanel, which turns the pages, locks the answers
 * and counts the score. Awake decodes all recordings in the background and then starts the test;
 * until then there are no questions and answers are ignored. The pupil's picks are kept here,
 * while the base class knows which questions are answered.
 */
namespace Tarnwick.Templates;

/// <summary>The listening test: a recording and three answers per question.</summary>
public partial class ListeningTestPanel : PracticeTestPanel
{
    ListeningTestData[] mListeningTestData = [];

    /// <summary>The answer that the pupil picked for each question, right or not.</summary>
    int[] mCorrectAnswer = [];

    public ListeningTestPanel() => InitializeComponent();

    public TextBlock mAudioLengtText => mPlayer.Caption;

    protected override OptionToggle[] Answers => [.. btnABC.mToggels];

    public void setupListeningTest(ListeningTestData[] _readingtest)
    {
        mListeningTestData = _readingtest;
        // An untouched entry is 0, which also stands for answer A, so whether a question is
        // answered must be asked of the base class.
        mCorrectAnswer = new int[_readingtest.Length];
        // This comes last, because it shows the first question at once and reads both arrays.
        StartOver(_readingtest.Length);
    }

    /// <summary>
    /// The questions still hold their decoded clips, so a reset does not decode again.
    /// </summary>
    public override void resetPage() => setupListeningTest(mListeningTestData);

    /// <summary>
    /// The pick is stored only if TakeAnswer runs the action, which it does for the first answer to
    /// a question.
    /// </summary>
    public void answerBtn(int valu) => TakeAnswer(() => mCorrectAnswer[mCurrentQuestiom] = valu);

    protected override void Awake() => FrameLoop.Current.Offload(QuestionsWithRecordings).Then(setupListeningTest);

    protected override void ShowQuestion(int page)
    {
        var question = mListeningTestData[page];
        mPlayer.Recording = question.mAudioClip;
        mAudioLengtText.Text = $"{page}: {question.mAudioClip?.Length:F0} s";
        mQuestionText.Text = question.Ask;
        string[] texts = [question.mAtext, question.mBtext, question.mCText];
        btnABC.Show([.. texts.Select((text, index) => Option.Text(text) with { Badge = Option.Letters[index] })]);
    }

    protected override int RightAnswer(int page) => mListeningTestData[page].mCorrectAnswer;

    protected override int PickedAnswer(int page) => mCorrectAnswer[page];

    /// <summary>
    /// Runs off the UI thread, so it calls Decode directly. The clips go into copies of the
    /// records, and the built-in content stays without them.
    /// </summary>
    static ListeningTestData[] QuestionsWithRecordings() => Array.ConvertAll(
        PracticeContent.BuiltIn.ListeningTest,
        question => question with { mAudioClip = PracticeMedia.Decode(question.Recording) });
}
