/*
 * Fetches a book's bundle, unpacks it and hands it to the reader, whether it was chosen on the
 * shelf, from a QR code or in a learning report. Each way records its mode and then runs a routine
 * through BeginOpening; a QR code first needs a search for the book's record. Download does the
 * shared work and HandToReader uses the mode to decide what goes along. mOpening, mChosenBook and
 * the unpacked book belong to the latest opening.
 */
namespace Tarnwick.SpeechBooks;

// The three ways to open a book. The reader opens over the screen that asked for it, so closing it is the way back.
public partial class TeacherRecommendationManager
{
    const int BundlePriority = 10;

    BookContentList? mBookContentList;
    IPupilReading? mCurrentStudentsLearningReportBtn;
    BookJSONData mChosenBook = new();
    Routine? mOpening;

    public LoadBookMode mCurrentLoadBookMode { get; private set; }

    public string urlToAssetbundel => Settings.CDNServerAddres + mChosenBook.BundlePath;

    public AssetBundle? cachedBundle { get; private set; }

    public Ebook? mEbook { get; private set; }

    BookManager mBookManager => Screens.Get<BookManager>();

    TransferScreen DownloadScreen => Screens.Get<TransferScreen>();

    public void StartEbook(BookContentList row)
    {
        (mCurrentLoadBookMode, mBookContentList) = (LoadBookMode.NORMAL, row);
        StartDownlaoding(row.mBookJSONData);
    }

    public void StartQRBook(string bookname, string id)
    {
        mCurrentLoadBookMode = LoadBookMode.FROMQR;
        // The shelf's stars go out of date when one of its books is read from a code.
        CleanBookList();
        BeginOpening(FindAndDownload(bookname, id));
    }

    public void StartStudentLeringReportBook(IPupilReading row)
    {
        (mCurrentLoadBookMode, mCurrentStudentsLearningReportBtn) = (LoadBookMode.STUDENTREPORT, row);
        StartDownlaoding(row.mBookJSONData);
    }

    public void StartDownlaoding(BookJSONData book) => BeginOpening(Download(book));

    /// <summary>
    /// Drops this class's references to the bundle and the book; a reader that was given the book
    /// keeps its own.
    /// </summary>
    public void UnloadBundle() => (cachedBundle, mEbook) = (null, null);

    // Of two openings the later wins.
    void BeginOpening(IEnumerable<Wait> steps)
    {
        // The earlier routine is stopped before the fields are cleared, so it cannot fill them
        // again with its own book.
        mOpening?.Stop();
        UnloadBundle();
        DownloadScreen.Begin(Loc.Text("正在打开绘本…"));
        mOpening = Screens.StartRoutine(steps);
    }

    IEnumerable<Wait> FindAndDownload(string bookname, string id)
    {
        var search = Api.Get("get_picture_book_tab_TableList",
                ("type", "APP"), ("userid", ProfileManager.PupilOrStockId), ("grid", "--"), ("name", bookname))
            .Fetch(reply => reply.List<BookJSONData>());
        yield return search;
        // Two failures meet here: a null result means the request failed, while a list without
        // this id means the book is unknown. The search goes by name, so the id picks the right
        // book among the results.
        if (search.Result?.Find(book => book.id == id) is not { } found)
        {
            GiveUp(search.Result is null ? Notice.NetworkError : "没有找到这本绘本。");
            yield break;
        }
        // The download's steps run inside this routine, so stopping mOpening ends the search and
        // the download alike.
        foreach (var step in Download(found))
            yield return step;
    }

    IEnumerable<Wait> Download(BookJSONData book)
    {
        // Set before the request is built, because urlToAssetbundel is worked out from
        // mChosenBook.
        mChosenBook = book;
        var download = Api.At(urlToAssetbundel).Cached().WithPriority(BundlePriority)
            .WithProgress((downloaded, length) => OnDownloadProgress(book, downloaded, length)).Fetch(reply => reply.Bytes);
        yield return download;
        if (download.Result is not { } zip)
        {
            GiveUp(Notice.NetworkError);
            yield break;
        }
        // Unpack is static and touches no fields. The bundle and book are stored together after
        // the wait, so a damaged file leaves both null, as BeginOpening set them.
        var unpacking = FrameLoop.Current.Offload(() => Unpack(zip));
        yield return unpacking;
        if (unpacking.Error is { } flaw)
        {
            Log.Warning($"{urlToAssetbundel} is no book: {flaw.Message}");
            GiveUp("这本绘本打不开，请稍后再试。");
            yield break;
        }
        (cachedBundle, mEbook) = unpacking.Result;
        DownloadScreen.Close();
        HandToReader(mEbook);
    }

    void OnDownloadProgress(BookJSONData book, long downloaded, long length)
    {
        // Progress of a book that is no longer the chosen one is ignored. A length of 0 gives no
        // share to show; otherwise 50 of 200 bytes sets 0.25.
        if (book == mChosenBook && length > 0)
            DownloadScreen.mCurrentDownloadedProgress = (double)downloaded / length;
    }

    static (AssetBundle, Ebook) Unpack(byte[] zip)
    {
        var bundle = new AssetBundle(zip);
        return (bundle, Ebook.From(bundle));
    }

    void HandToReader(Ebook book)
    {
        // A book from the shelf goes back through its row, which adds its star label and heading
        // for the reader.
        if (mCurrentLoadBookMode == LoadBookMode.NORMAL)
        {
            mBookContentList!.StartBook(book);
            return;
        }
        // The field may still hold the reading of an earlier report, so a book from a QR code gets
        // null instead.
        var reading = mCurrentLoadBookMode == LoadBookMode.STUDENTREPORT ? mCurrentStudentsLearningReportBtn : null;
        mBookManager.SetEbook(book, null);
        mBookManager.StartTalking(mCurrentLoadBookMode, mChosenBook, "", reading);
    }

    void GiveUp(string reason)
    {
        DownloadScreen.Close();
        Notice.Say(reason, "warning");
    }
}
