/*
 * Shows one book as a button on the shelf and passes it between the library and the reader. A
 * press in btStartEbook asks the library to fetch the book; once it is unpacked, the library calls
 * StartBook on the same row, which opens the reader. Init has to run first, since both steps use
 * the record and texts it sets.
 */
using static Tarnwick.SpeechBooks.TeacherRecommendationManager;

namespace Tarnwick.SpeechBooks;

/// <summary>One picture book on the shelf, with the pupil's best stars for it.</summary>
public partial class BookContentList : Button
{
    public BookContentList() => InitializeComponent();

    public TeacherRecommendationManager mTeacherRecommendationManager { get; init; } = null!;

    public BookJSONData mBookJSONData { get; private set; } = new();

    public int mNrofStartInt => mBookJSONData.star_total;

    public int mTotalNrofStarInt => mBookJSONData.page * PageAttempt.MostStars;

    protected override Type StyleKeyOverride => typeof(Button);

    BookManager mBookManger => mTeacherRecommendationManager.Screens.Get<BookManager>();

    public BookContentList Init(BookJSONData book)
    {
        mBookJSONData = book;
        DownloadManager.Instance.getImageFromUrl(book.cover_image, mBookCover);
        mBookNameTExt.Text = book.name;
        mBookInfoHeader.Text = mTeacherRecommendationManager.ListHeader;
        mNrofStart.Text = $"{mNrofStartInt}/{mTotalNrofStarInt}";
        return this;
    }

    public void btStartEbook()
    {
        // A visitor who is turned away causes neither a download nor an analytics event.
        if (VisitorPopup.TurnsAway())
            return;
        mTeacherRecommendationManager.StartEbook(this);
        var entry = $"{mBookNameTExt.Text} : {mBookInfoHeader.Text}";
        AnalyticsManager.SendScreenVisistWithEvent("Picture Books", "Open Book", entry);
    }

    public void StartBook(Ebook book)
    {
        // The reader also gets this row's star label, which the other two ways of opening a book
        // do not supply.
        mBookManger.SetEbook(book, mNrofStart);
        mBookManger.StartTalking(LoadBookMode.NORMAL, mBookJSONData, mBookInfoHeader.Text ?? "");
    }

    public string getbooknameSafeName() => BookNames.Safe(mBookJSONData.name);
}
