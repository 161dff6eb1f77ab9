/*
 * Fills the closing page from a book, the mode it was used in and a score. Each button press is
 * only passed on as an event, so the subscribers decide what follows.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>The page that ends a picture book: its cover, what the pupil did and the score.</summary>
public partial class BookScorePage : Sheet
{
    public BookScorePage() => InitializeComponent();

    public event Action? Leave, Share, SendToTeacher, ReadAgain, TakeQuiz;

    public void Open(Ebook book, BookManager.BookMode kind, int score)
    {
        Open();
        mScoreBookTitelText.Text = book.Bookname;
        (mScoreCoverImage.Picture, mScoreCoverImage.Width, mScoreCoverImage.Height) = (Ebook.Shown(book.PreviewImage), 2736, 2895);
        mScoreCoverImage.SizeToParent();
        // The mode's own name is shown, so Talking appears as TALKING whatever the system's
        // language.
        mScoreTypeText.Text = kind.ToString().ToUpperInvariant();
        mScorePageScore.Text = $"{score}";
        mQuizButton.IsVisible = book.Quizs.Length > 0;
    }

    void OnLeave() => Leave?.Invoke();

    void OnShare() => Share?.Invoke();

    void OnSendToTeacher() => SendToTeacher?.Invoke();

    void OnReadAgain() => ReadAgain?.Invoke();

    void OnTakeQuiz() => TakeQuiz?.Invoke();
}
