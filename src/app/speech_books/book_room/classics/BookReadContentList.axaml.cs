/*
 * Shows a book's cover, name and reading mark, and on a press hands the book and itself to the
 * shared reader, which calls ShowMark again as reading changes the stored state.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>A classic book on the shelf, marked as unread, begun or finished.</summary>
public partial class BookReadContentList : Button
{
    BookReadManager.ReadingBook mReadingBook = new();

    public BookReadContentList() => InitializeComponent();

    protected override Type StyleKeyOverride => typeof(Button);

    static BookReadManager mBookReadManager => Stage.Current.Screens.Get<BookReadManager>();

    public BookReadContentList Init(BookReadManager.ReadingBook book)
    {
        mReadingBook = book;
        mBookName.Text = book.name;
        BuiltInFolder.BookRoom.ShowPicture(book.bookcover, mBookCover);
        ShowMark();
        return this;
    }

    public void btnpress() => mBookReadManager.setupBook(mReadingBook, this);

    public void ShowMark()
    {
        // The marks must stand in the order of BookEyeMode: FINISHED is 2, so it shows the third
        // child.
        foreach (var (index, mark) in mMarks.Children.Index())
            mark.IsVisible = index == (int)mReadingBook.eye;
    }
}
