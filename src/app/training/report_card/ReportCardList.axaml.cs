namespace Tarnwick.Training;

/// <summary>A row of the report card: one page of the test, with a numbered button for each question.</summary>
public partial class ReportCardList : Border
{
    // Style classes; each sets a button's face and the colour of its number.
    const string mButtonSpriteHaveAnswer = "primary";
    const string mButtonSpriteHaveNotAnswer = "unanswered";
    const string mButtonSpriteWrongAnswer = "danger";

    readonly Dictionary<int, int> mTestQuestoinPage = [];
    ReportCardManager mReportCardManager = null!;
    int mTestQuestionGameObjket;

    public ReportCardList() => InitializeComponent();

    public bool mForWrongAnswer { get; init; }

    public void Setup(ReportCardManager card, string header, int page) =>
        (mReportCardManager, mHeaderText.Text, mTestQuestionGameObjket) = (card, header, page);

    public void settBtn(int button, int number, bool answered, int question) =>
        AddButton(button, number, question, answered ? mButtonSpriteHaveAnswer : mButtonSpriteHaveNotAnswer);

    public void settBtnWrongAnswer(int button, int number, bool correct, int question)
    {
        if (!correct)
            AddButton(button, number, question, mButtonSpriteWrongAnswer);
    }

    public void btnPress(int button)
    {
        if (!mForWrongAnswer)
            mReportCardManager.showTestQuestion(mTestQuestionGameObjket, mTestQuestoinPage[button]);
    }

    void AddButton(int button, int number, int question, string look)
    {
        mTestQuestoinPage[button] = question;
        mButtons.Children.Add(new Button { Content = $"{number}", Classes = { look } }.OnClick(() => btnPress(button)));
    }
}
