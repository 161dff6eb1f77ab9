/*
 * Keeps two arrays indexed by question: the result and the chosen letter. A press records both
 * once and redraws the question through SetupQuiz, which derives the marks, icons and navigation
 * buttons from the arrays, so a question visited again shows its old answer. Setup must run first,
 * because the questions are read from the reader's book. Once no question is left open, the next
 * and previous buttons both lead to the score page.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Asks a picture book's questions one by one. Only the first answer to each counts.</summary>
public partial class QuizManager : Sheet
{
    const int PointsPerQuestion = 100;
    const int IconPitch = 71;
    const int IconStripPadding = 40;

    /// <summary>The style class of the current question's icon.</summary>
    const string mQuizIconSeleced = "selected";

    readonly QuizButton[] mQuizSelecedButtons;
    BookManager mBookManager = null!;
    HaveAnswerd[] mAnswer = [];
    /// <summary>
    /// An unanswered question holds 0, the same as A, so an entry means something only once mAnswer
    /// has a result for it.
    /// </summary>
    int[] mChosenAnswer = [];

    public QuizManager()
    {
        InitializeComponent();
        mQuizSelecedButtons = [mAnswerA, mAnswerB, mAnswerC];
        foreach (var button in mQuizSelecedButtons)
            button.mQuizManager = this;
    }

    /// <summary>
    /// The numeric values count: they are compared with correctAnswer and index
    /// mQuizSelecedButtons, so the order must stay A, B, C. D has no button.
    /// </summary>
    public enum QuizSelecet { A, B, C, D }

    public enum HaveAnswerd { HaveNotAnswerd, Wrong, CorrectAnswer }

    public int mCurrentQuiz { get; private set; }

    public int mCurrentScore => PointsPerQuestion * mAnswer.Count(answer => answer == HaveAnswerd.CorrectAnswer);

    Ebook.Quiz[] Questions => mBookManager.mEbook.Quizs;

    public void Setup(BookManager reader)
    {
        mBookManager = reader;
        (mAnswer, mChosenAnswer) = (new HaveAnswerd[Questions.Length], new int[Questions.Length]);
        mCover.Picture = Ebook.Shown(reader.mEbook.PreviewImage);
        // Five questions give 5 * 71 + 40 = 395.
        mQuizIcons.Width = Questions.Length * IconPitch + IconStripPadding;
        mQuizIcons.Fill(Questions, (_, index) => new Border
        {
            Classes = { "quizIcon" },
            Child = new TextBlock { Classes = { "strong", "centred", "oneLine" }, Text = $"{index + 1}" },
        });
        // Reads the first question, so the book must have at least one.
        SetupQuiz(0);
    }

    public void SetupQuiz(int question)
    {
        mCurrentQuiz = question;
        var quiz = Questions[question];
        mQuizText.Text = quiz.QuizDescription;
        mAnswerA.Setup(quiz.A_QuizAnswer);
        mAnswerB.Setup(quiz.B_QuizAnswer);
        mAnswerC.Setup(quiz.C_QuizAnswer);
        // Marks come after the three Setup calls, which clear them. A wrong choice is marked
        // together with the right answer.
        if (mAnswer[question] == HaveAnswerd.Wrong)
            mQuizSelecedButtons[mChosenAnswer[question]].WorngAnswer();
        // A correctAnswer outside 0 to 2 finds no button and marks none, instead of throwing.
        if (mAnswer[question] != HaveAnswerd.HaveNotAnswerd)
            mQuizSelecedButtons.ElementAtOrDefault(quiz.correctAnswer)?.CorrectAnswer();
        ShowProgress();
    }

    public void btnSelecetQuiz(QuizSelecet letter)
    {
        if (mAnswer[mCurrentQuiz] != HaveAnswerd.HaveNotAnswerd)
            return;
        mChosenAnswer[mCurrentQuiz] = (int)letter;
        var isRight = (int)letter == Questions[mCurrentQuiz].correctAnswer;
        mAnswer[mCurrentQuiz] = isRight ? HaveAnswerd.CorrectAnswer : HaveAnswerd.Wrong;
        // Redraws the same question, now with its marks, and updates the icons and buttons.
        SetupQuiz(mCurrentQuiz);
    }

    public void NextBtn() => MoveTo(mCurrentQuiz + 1);

    public void PrevBtn() => MoveTo(mCurrentQuiz - 1);

    public bool CheekAllAnswer() => !mAnswer.Contains(HaveAnswerd.HaveNotAnswerd);

    public void ShowWinnerScreen()
    {
        Close();
        mBookManager.StartScorePage(BookManager.BookMode.Quiz, mCurrentScore);
    }

    void MoveTo(int question)
    {
        // Tested before the range, so that pressing next on the last question, with the others
        // answered, reaches the score instead of being ignored.
        if (CheekAllAnswer())
            ShowWinnerScreen();
        else if (question >= 0 && question < Questions.Length)
            SetupQuiz(question);
    }

    void ShowProgress()
    {
        foreach (var (index, icon) in mQuizIcons.Children.Index())
        {
            icon.Classes.Set(mQuizIconSeleced, index == mCurrentQuiz);
            icon.Classes.Set("right", mAnswer[index] == HaveAnswerd.CorrectAnswer);
            icon.Classes.Set("wrong", mAnswer[index] == HaveAnswerd.Wrong);
        }
        // With the quiz complete, both buttons work even at the first and last question, since
        // MoveTo then ignores the direction.
        mPreviousButton.IsEnabled = CheekAllAnswer() || mCurrentQuiz > 0;
        mNextButton.IsEnabled = CheekAllAnswer() || mCurrentQuiz < Questions.Length - 1;
        mNextButton.Content = CheekAllAnswer() ? Loc.Text("看看得分") : Loc.Text("下一题");
    }
}
