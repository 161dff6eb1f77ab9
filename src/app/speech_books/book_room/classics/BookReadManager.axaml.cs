/*
 * Shows a classic book in two layers: setupBook fills the contents and opens the sheet, and
 * setupReadBookPage puts a single page over it. The chapter buttons, next, previous and continue
 * all go through setupReadBookPage, which stores the bookmark, advances the reading state and
 * refreshes the shelf entry. Chapters and pages count from 0 in the code and from 1 on the screen.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>The classic-book reader: a book's contents, and over them its pages.</summary>
public partial class BookReadManager : Sheet
{
    const double FontStep = 5;
    const double SmallestFont = 30;
    const double LargestFont = 69;

    ReadingBook mReadingBook = new();
    BookReadContentList? mBookReadContentList;

    public BookReadManager() => InitializeComponent();

    /// <summary>The chapter's index.</summary>
    public int mCurrentBook { get; private set; }

    public int mCurrentPage { get; private set; }

    ReadingBookData[] mReadingBookData => mReadingBook.ReadingBookData;

    bool IsInLastChapter => mCurrentBook == mReadingBookData.Length - 1;

    bool IsAtChapterEnd => mCurrentPage == mReadingBookData[mCurrentBook].page.Length - 1;

    /// <summary>
    /// Sets the position to the beginning but leaves the stored bookmark alone, so the continue
    /// button can still return to the last page shown.
    /// </summary>
    public void setupBook(ReadingBook book, BookReadContentList entry)
    {
        (mReadingBook, mBookReadContentList, mCurrentBook, mCurrentPage) = (book, entry, 0, 0);
        mBooknameText.Text = mPageTopBar.Title = book.nameDescription;
        mBookdescription.Text = book.description;
        BuiltInFolder.BookRoom.ShowPicture(book.bookcover, mCover);
        AnalyticsManager.SendScreenVisistWithEvent("Classic Books", "Open Book", book.name);
        mChapterList.Fill(mReadingBookData, ChapterButtons(LoginManager.IsVisitor ? "visitor" : "entry"));
        mChapterListSmallBtn.Fill(mReadingBookData, ChapterButtons("short"));
        RefreshBookEye();
        Open();
    }

    /// <summary>
    /// Both indexes must exist in the book; they are stored as the bookmark before the page is
    /// read.
    /// </summary>
    public void setupReadBookPage(int chapter, int page)
    {
        (mCurrentBook, mCurrentPage) = mReadingBook.Bookmark = (chapter, page);
        // Both properties read the position assigned just above. In a book of 5 chapters whose
        // last has 10 pages, this is true only at chapter 4, page 9.
        var isTheEnd = IsInLastChapter && IsAtChapterEnd;
        prevBtn.IsVisible = chapter > 0 || page > 0;
        nextBnt.IsVisible = !isTheEnd;
        (chapterText.Text, chapterText.IsVisible) = (mReadingBookData[chapter].name, page == 0);
        // Only a chapter's first page shows the heading, and the empty lines leave room for it.
        pageText.Text = (page == 0 ? "\n\n\n" : "") + mReadingBookData[chapter].page[page];
        pageNumber.Text = $"{page + 1}";
        BuiltInFolder.BookRoom.ShowPicture(mReadingBookData[chapter].picture, mChapterPicture);
        // FINISHED is kept for good: leafing back through a finished book does not turn it into a
        // begun one.
        if (mReadingBook.eye != BookEyeMode.FINISHED)
            mReadingBook.eye = isTheEnd ? BookEyeMode.FINISHED : BookEyeMode.HAVEREAD;
        // Comes after the state is stored, because the shelf mark and the button text read it
        // back.
        RefreshBookEye();
        updateChapterListBtn();
        mPagePanel.Open();
        mPageScroll.ScrollToTop();
    }

    public void RefreshBookEye()
    {
        mBookReadContentList?.ShowMark();
        mContinueButton.Content = mReadingBook.eye == BookEyeMode.NOTREAD ? Loc.Text("开始阅读") : Loc.Text("继续阅读");
    }

    public void updateChapterListBtn()
    {
        foreach (var (chapter, button) in mChapterListSmallBtn.Children.Index())
            button.Classes.Set("primary", chapter == mCurrentBook);
    }

    public string getbooknameSafeName() => mReadingBook.SafeName;

    public void btnPressChapter(int chapter) => setupReadBookPage(chapter, 0);

    /// <summary>
    /// With nothing valid stored, the bookmark gives chapter 0, page 0, so this also starts an
    /// unread book. The book needs at least one chapter.
    /// </summary>
    public void btnContinueReading() => setupReadBookPage(mReadingBook.Bookmark.Chapter, mReadingBook.Bookmark.Page);

    public void btnNext()
    {
        if (IsAtChapterEnd)
            NextChapter();
        else
            setupReadBookPage(mCurrentBook, mCurrentPage + 1);
    }

    public void prevNext()
    {
        if (mCurrentPage == 0)
            PrevChapter();
        else
            setupReadBookPage(mCurrentBook, mCurrentPage - 1);
    }

    /// <summary>
    /// Does nothing in the last chapter, so btnNext on the book's last page has no effect.
    /// </summary>
    public void NextChapter()
    {
        if (!IsInLastChapter)
            setupReadBookPage(mCurrentBook + 1, 0);
    }

    public void PrevChapter()
    {
        // Enters the previous chapter at its end, so that paging back mirrors paging forward: from
        // chapter 2, page 0, a 12-page chapter 1 opens at page 11.
        if (mCurrentBook > 0)
            setupReadBookPage(mCurrentBook - 1, mReadingBookData[mCurrentBook - 1].page.Length - 1);
    }

    public void textBiger() => ResizeText(FontStep);

    public void textSmaler() => ResizeText(-FontStep);

    /// <summary>
    /// The limits cut a step short: from 67 a step up stops at 69, and the next step down gives 64.
    /// </summary>
    void ResizeText(double change) => pageText.FontSize = Math.Clamp(pageText.FontSize + change, SmallestFont, LargestFont);

    Func<ReadingBookData, int, Control> ChapterButtons(string look) =>
        (chapter, index) => new BookReadBigChapterList { Classes = { look }, mBookReadManager = this }.setup(chapter.name, index);
}
