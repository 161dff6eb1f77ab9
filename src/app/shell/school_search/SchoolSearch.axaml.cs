/*
 * Searches for schools as the user types and passes the chosen one on. Each change of the input
 * restarts a short pause, after which StartSearch sends the word and ShowSchools fills the rows.
 * Pressing a row starts the download through the downloader, which the constructor links to this
 * search. SearchReplay takes the downloaded schools and gives them to the receiver named in Open.
 * The last word sent is remembered, both to skip repeats and to recognise replies that are out of
 * date.
 */
using static Tarnwick.Shell.SchoolListManager;

namespace Tarnwick.Shell;

/// <summary>Finds a school by name while the user types, downloads the chosen one and hands it to the form that asked.</summary>
public partial class SchoolSearch : Sheet
{
    public enum ReturnType { PersonalCenter, SetupTeacher, SetupStudent }

    const int ShortestWord = 2;

    ReturnType mReturnType;
    string? mLastSearchWord;
    string mInputText = "";
    double mSearhTime;

    public SchoolSearch()
    {
        InitializeComponent();
        (mSchoolListDownloader.mSchoolSearch, mSchoolListDownloader.mLoadingScreen) = (this, mLoadingScreen);
        mSearchInputField.Changed += () => inputext(mSearchInputField.Value);
    }

    /// <summary>Seconds between the last keystroke and the search.</summary>
    public double mTimeDiffrent { get; set; } = 0.3;

    PersonalCenterManger mPersonalCenterManger => Screens.Get<PersonalCenterManger>();

    SetupTeacherInformation mSetupTeacherInformation => Screens.Get<SetupTeacherInformation>();

    SetupStudentClassMain mSetupStudentClassInformation => Screens.Get<SetupStudentClassMain>();

    public void Open(ReturnType receiver)
    {
        mReturnType = receiver;
        Open();
        FrameLoop.Current.Post(() => mSearchInputField.Focus());
    }

    public void inputext(string text)
    {
        (mInputText, mSearhTime) = (text, Clock.Time + mTimeDiffrent);
        // Drops the pause begun by the previous keystroke, so only the last one leads to a search.
        // With keys at 10.0 and 10.2 seconds and a pause of 0.3, one search starts at about 10.5.
        StopRoutines();
        StartRoutine(SearchAfterPause());
    }

    public void btnPressSend() => StartSearch(mSearchInputField.Value);

    public void StartSearch(string word)
    {
        // The button and the pause both come through here, so pressing send just after an
        // automatic search does not send the same word twice.
        if (word.Length < ShortestWord || word == mLastSearchWord)
            return;
        mLastSearchWord = word;
        DownlaodSchoolList(word);
    }

    // A word whose search has failed is forgotten, so that the button can send it again.
    public void DownlaodSchoolList(string word) => SearchRequest(Api.Coded(word))
        .EndsLoggedAs(done: SchoolListManager.ListFinished).SayingFailure().Send(
        reply =>
        {
            // Replies may arrive out of order. If "abc" was sent after "ab", a late reply for "ab"
            // no longer matches and leaves the rows alone.
            if (!reply.IsNull && word == mLastSearchWord)
                ShowSchools(reply.List<SchoolListJSON>());
        },
        failed: _ => mLastSearchWord = word == mLastSearchWord ? null : mLastSearchWord);

    public void btnpress(SchoolListJSON school)
    {
        Log.Debug("DL:" + school.id);
        mSchoolListDownloader.LoadSchool(school.id);
    }

    public void SearchReplay(SchoolList[] schools)
    {
        // With nothing downloaded the search stays open for another choice, and schools[0] below
        // is sure to exist.
        if (schools.Length == 0)
        {
            Notice.Say("暂时找不到这所学校的资料。", "school");
            return;
        }
        // The list is refilled, not replaced, so code holding a reference to it sees the new
        // schools.
        mSchoolList.Clear();
        mSchoolList.AddRange(schools);
        // The personal centre takes the school before the search closes, the two forms after.
        if (mReturnType == ReturnType.PersonalCenter)
        {
            mPersonalCenterManger.settSchool(schools[0].name);
            Close();
            return;
        }
        Close();
        if (mReturnType == ReturnType.SetupTeacher)
            mSetupTeacherInformation.UpdateSchoolList(schools);
        else
            mSetupStudentClassInformation.UpdateSchoolList(schools);
    }

    IEnumerable<Wait> SearchAfterPause()
    {
        yield return Wait.Seconds(mSearhTime - Clock.Time);
        if (mInputText.Length < ShortestWord || mInputText == mLastSearchWord)
            yield break;
        Log.Debug($"Start Seding {mLastSearchWord} : {mInputText}");
        StartSearch(mInputText);
    }

    void ShowSchools(List<SchoolListJSON> schools)
    {
        mRows.Fill(schools, school =>
        {
            var row = new SchoolSearchListBtn(this);
            row.Setup(school);
            return row;
        });
        (mHint.IsVisible, mHint.Message) = (schools.Count == 0, Loc.Text("没有找到这所学校，换几个字试试吧。"));
    }
}
