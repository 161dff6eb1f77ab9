/*
 * Loads the books tab in up to three steps: the pupil's readings, the catalogue if it is not yet
 * held, then one request per reading for its pages. SetupPicterBookList starts the chain and
 * setupBookList sends the page requests, whose replies add the rows. ForgetBooks begins a new turn
 * in mBooksLoad, and the requests that follow are tied to that turn, so it has to run before them.
 */
using BookJSONData = Tarnwick.SpeechBooks.TeacherRecommendationManager.BookJSONData;

namespace Tarnwick.Classes;

// The books tab: the pupil's readings, the catalogue that names their books, and the pages of each.
public partial class StudentsLearningReportManager
{
    const string FallbackPupilId = "169";
    const int CatalogueUserId = 56;
    const string RecordPages = "get_picture_book_spoken_info_tab_TableList";

    readonly Latest mBooksLoad = new();
    List<StudentBookInfoJson> mStudentBookInfoJsonList = [];
    /// <summary>
    /// Kept when another pupil is opened, so the catalogue is requested only while this is empty.
    /// </summary>
    List<BookJSONData> mBookListJSONdata = [];
    /// <summary>
    /// Page requests of the current list that have not been answered yet.
    /// </summary>
    int mRecordsAwaited;

    TeacherRecommendationManager mTeacherRecommendationManager => Screens.Get<TeacherRecommendationManager>();

    public void SetupPicterBookList()
    {
        // Has to come before Open, because it also closes the loading screen.
        ForgetBooks();
        // Marked at the start, not on success, so switching tabs during the load does not send it
        // again.
        mPanelEnabel.Add(LearningReportTab.BOOKS);
        mLoadingScreenPictureBook.Open();
        var pupil = mCurrentStudentsLearningReportBtn?.mStudentId ?? FallbackPupilId;
        var request = Api.Get("get_picture_book_spoken_tab_TableList", ("type", "Userid"), ("search", pupil));
        Load<StudentBookInfoJson>(request, records =>
        {
            mStudentBookInfoJsonList = records;
            // Without readings there is nothing to name, so the catalogue is not fetched.
            if (records.Count > 0 && mBookListJSONdata.Count == 0)
                downloadBookInfo();
            else
                setupBookList();
        });
    }

    /// <summary>The reader covers the report, which is still there when the book is closed or cannot be opened.</summary>
    public void StartEbook(LearningReportPictureBookListBtn row) =>
        mTeacherRecommendationManager.StartStudentLeringReportBook(row);

    void downloadBookInfo() => Load<BookJSONData>(
        Api.Get("get_picture_book_tab_TableList", ("type", "APP"), ("userid", CatalogueUserId), ("grid", "--"), ("name", "")),
        catalogue =>
        {
            mBookListJSONdata = catalogue;
            setupBookList();
        });

    void setupBookList()
    {
        mRecordsAwaited = mStudentBookInfoJsonList.Count;
        // Requests go out from the last record to the first: with three records the indexes run 2,
        // 1, 0, and the reply for 0 closes the loading screen.
        foreach (var (index, record) in mStudentBookInfoJsonList.Index().Reverse())
        {
            createbookListbtn(record, last: index == 0);
            Log.Debug("i " + index);
        }
        // With no readings no page reply will come to close the loading screen, so it is closed
        // here.
        if (mRecordsAwaited == 0)
            mLoadingScreenPictureBook.Close();
        ShowWhetherEmpty();
    }

    void createbookListbtn(StudentBookInfoJson record, bool last) => Load<StudentBookWrongInfoForTeacherJson>(
        Api.Get(RecordPages, ("id", record.id)), (pages, reply) =>
        {
            // Counted down before the checks below, so that a reading without pages or without a
            // known book still counts as answered.
            mRecordsAwaited--;
            if (last)
                mLoadingScreenPictureBook.Close();
            if (pages.Count == 0)
                Log.Info("createbookListbtn is null " + Api.UrlOf(RecordPages, ("id", record.id)) + " " + reply.Loggable);
            else if (getBookJSONData($"{record.picture_book_id}") is { } book)
                AddRow(book, record, [.. pages]);
            ShowWhetherEmpty();
        });

    void AddRow(BookJSONData book, StudentBookInfoJson record, StudentBookWrongInfoForTeacherJson[] pages)
    {
        // Numbers follow the order in which replies arrive, and a skipped reading leaves no gap:
        // with two rows present the next is 3.
        var (number, pupil) = (mRecordRows.Children.Count + 1, mCurrentStudentsLearningReportBtn?.mProfileJSONData);
        mRecordRows.Children.Add(new LearningReportPictureBookListBtn(this).Init(number, book, record, pages, pupil));
    }

    BookJSONData? getBookJSONData(string id) => mBookListJSONdata.Find(book => $"{book.id}" == id);

    // One failure fails the tab: a list with a reading missing would pass for the whole.
    void Load<T>(Request request, Action<List<T>> done) where T : class => Load<T>(request, (list, _) => done(list));

    void Load<T>(Request request, Action<List<T>, Reply> done) where T : class =>
        request.While(mBooksLoad.Current).Send(reply => done(reply.List<T>(), reply), failed: _ =>
        {
            // ForgetBooks hides the failure notice too, so the notice can only be shown after it.
            ForgetBooks();
            mBooksFailed.Show();
        });

    void ForgetBooks()
    {
        mBooksLoad.Begin();
        mRecordRows.Children.Clear();
        mNoRecords.IsVisible = mBooksFailed.IsVisible = false;
        mLoadingScreenPictureBook.Close();
    }

    void ShowWhetherEmpty() => mNoRecords.IsVisible = mRecordsAwaited == 0 && mRecordRows.Children.Count == 0;
}
