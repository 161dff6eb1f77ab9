/*
 * Requests the list of books for the chosen grade, semester and unit and fills the shelf with
 * rows. ShowChosenList picks between one semester's list and that of the whole year, and both end
 * in RequestList. mCurrentUrlString names the list that is wanted or shown, so it serves both to
 * skip a repeated request and to tell a late reply from a current one.
 */
namespace Tarnwick.SpeechBooks;

// The list of books on the shelf.
public partial class TeacherRecommendationManager
{
    List<BookJSONData>? mBookListJSONdata;
    string mCurrentUrlString = "";

    public IEnumerable<BookContentList> mBookContentLists => mRows.Children.OfType<BookContentList>();

    /// <summary>Whom the listed books suit. A list of the whole year mixes the semesters and has no such line.</summary>
    public string ListHeader => mWholeYearToggle.IsOn
        ? ""
        : $"{Loc.Text("适用于")} {ListedGrade + 1}{mCurrentSemester} Unit {mCurrentUnit}";

    public void SetupBooklistUnit(int unit)
    {
        mCurrentUnit = unit;
        // mGradeId has entries for 2 to 5 alone, so the training screen's grade is clamped before
        // the lookup: 8 uses the entry of 5.
        var grade = mGradeId[Listable(mQualityTrainingManager.mCurrentGrade)];
        var url = ListUrl(mCurrentSemester == ABCManager.Semester.A ? grade.SemesterA : grade.SemesterB);
        // An equal URL means this list is shown or on its way.
        if (url == mCurrentUrlString)
            return;
        CleanBookList();
        RequestList(url);
    }

    /// <summary>Lists the unit's books of both semesters, unless a list is held already.</summary>
    public void SetupBooklist()
    {
        if (mBookListJSONdata is not { Count: > 0 })
            RequestList(ListUrl(ListedGrade));
    }

    public void CleanBookList()
    {
        mRows.Children.Clear();
        mNoBooks.Hide();
        mListFailed.Hide();
        (mBookListJSONdata, mCurrentUrlString) = (null, "");
    }

    void ShowChosenList()
    {
        // The chips start at FirstGrade, so grade 5 is chip 3. They are set silently because a
        // normal switch would call Choose, which leads back here.
        mChips.Grades[ListedGrade - FirstGrade].SetSilently(true);
        if (!mWholeYearToggle.IsOn)
        {
            ((Toggle)mChips.Semesters[(int)mCurrentSemester]).SetSilently(true);
            SetupBooklistUnit(mCurrentUnit);
            return;
        }
        // SetupBooklist does nothing while a list is held, so the old one has to go first.
        CleanBookList();
        SetupBooklist();
    }

    string ListUrl(int grid) => Api.UrlOf("get_picture_book_tab_TableList_New1",
        ("type", "APP"), ("userid", ProfileManager.PupilOrStockId), ("grid", grid),
        ("number", mCurrentUnit), ("name", ""));

    void RequestList(string url)
    {
        mCurrentUrlString = url;
        // The condition ties the request to its URL: choosing another list, or clearing this one,
        // makes it false.
        Api.At(url).Behind(mLoadingScreen).While(() => url == mCurrentUrlString).Send(
            reply => ShowList(reply.List<BookJSONData>()),
            failed: _ =>
            {
                // Forgetting the URL lets the same list be requested again. The cleaning also
                // hides the failure message, so it comes before Show.
                CleanBookList();
                mListFailed.Show();
            });
    }

    void ShowList(List<BookJSONData> books)
    {
        mBookListJSONdata = books;
        mRows.Fill(books, book => new BookContentList { mTeacherRecommendationManager = this }.Init(book));
        mNoBooks.IsVisible = books.Count == 0;
    }
}
