namespace Tarnwick.SpeechBooks;

/// <summary>Opens a chapter. It is a row of the contents, or with the class "short" a button of the chapter bar.</summary>
public partial class BookReadBigChapterList : Button
{
    int mChapterNr;

    public BookReadBigChapterList() => InitializeComponent();

    public BookReadManager mBookReadManager { get; init; } = null!;

    protected override Type StyleKeyOverride => typeof(Button);

    public BookReadBigChapterList setup(string name, int chapter)
    {
        mChapterNr = chapter;
        (mChapterNameText.Text, mChapterNumberText.Text, mDigit.Text) = (name, $"Chapter {chapter + 1:00}", $"{chapter + 1}");
        return this;
    }

    public void btnPress() => mBookReadManager.btnPressChapter(mChapterNr);
}
