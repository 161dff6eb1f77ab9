using static Tarnwick.Shell.SchoolListManager;

namespace Tarnwick.Shell;

/// <summary>Downloads one school with its grades and classes, and hands it over once the HTTP client is idle.</summary>
public sealed class SchoolListDownloader : Controller
{
    public enum DownLoadMode { IDEL, DOWNLOADING, DOWNLOAINDGFINSING }

    public enum SchoolListDownloaderReturnType { LOGINMANAGER, SCHOOLSEARCH }

    readonly List<SchoolList> mSchoolList = [];
    bool mHasFailed;
    int mLoad;
    int mArmedLoad;

    public DownLoadMode mDownLoadMode { get; private set; }

    public SchoolListDownloaderReturnType mSchoolListDownloaderReturnType { get; set; }

    public bool mLoadListFromSchoolListManager { get; set; }

    public LoadingOverlay? mLoadingScreen { get; set; }

    public LoginManager? mLoginManager { get; set; }

    public SchoolSearch? mSchoolSearch { get; set; }

    public void LoadSchool(string id)
    {
        mHasFailed = false;
        mLoad++;
        if (id is "" or "-1")
        {
            Log.Debug("No school to download");
            Arm();
            return;
        }
        mSchoolList.Clear();
        settLoadingScreen(true);
        mDownLoadMode = DownLoadMode.DOWNLOADING;
        SchoolRequest(id).LoggedAs("List to download: ", "downloadSchoolList").Send(AddSchools, failed: _ => Fail());
    }

    public bool addSchool(SchoolList school)
    {
        if (mSchoolList.Exists(known => known.mSchoolListJSON.id == school.mSchoolListJSON.id))
            return false;
        mSchoolList.Add(school);
        return true;
    }

    public void settLoadingScreen(bool on) => mLoadingScreen?.IsVisible = on;

    public void LoadingComplited()
    {
        if (mSchoolListDownloaderReturnType == SchoolListDownloaderReturnType.LOGINMANAGER)
        {
            SchoolListManager.mSchoolList.AddRange(mSchoolList);
            mLoginManager?.LogoinComplet();
        }
        else if (mSchoolSearch is not null)
        {
            mSchoolSearch.SearchReplay([.. mSchoolList]);
            settLoadingScreen(false);
        }
    }

    protected override void Start()
    {
        if (mLoadListFromSchoolListManager)
            mSchoolList.AddRange(SchoolListManager.mSchoolList);
    }

    void AddSchools(Reply reply)
    {
        var records = reply.List<SchoolListJSON>();
        if (records.Count == 0)
        {
            Log.Debug(reply.Is("null") ? "DownloadSchoolInformation NULL" : "School is null" + reply.Loggable);
            Arm();
        }
        var isRepeated = false;
        foreach (var (index, record) in records.Index())
        {
            var school = new SchoolList(record);
            if (addSchool(school))
                downloadSchoolGradeList(school, failed: Fail, answered: grade =>
                {
                    // The last grade's reply may come first, while the others are still on their way.
                    if (grade.mSchoolGradeListJSON.grade != 6)
                        Arm();
                });
            else if (index != records.Count - 1)
                isRepeated = true;
            Log.Debug($"Added LoadSchool : {index} - {school.name}");
        }
        if (records.Count > 0)
            Log.Debug(SchoolListManager.ListFinished + reply.Loggable);
        // Armed only now, so that the reply's own lines come before the first wait.
        if (isRepeated)
            Arm();
    }

    // A failure is handed over too, once the HTTP client is idle, so that the download ends.
    void Fail()
    {
        mHasFailed = true;
        Arm();
    }

    /// <summary>From now on, the download ends on the first frame on which the HTTP client is idle.</summary>
    void Arm()
    {
        if (mArmedLoad == mLoad)
            return;
        mArmedLoad = mLoad;
        mDownLoadMode = DownLoadMode.DOWNLOAINDGFINSING;
        Screens.StartRoutine(FinishWhenIdle(mLoad));
    }

    IEnumerable<Wait> FinishWhenIdle(int load)
    {
        while (true)
        {
            if (load != mLoad || mDownLoadMode != DownLoadMode.DOWNLOAINDGFINSING)
                yield break;
            var http = Http.Current;
            Log.Debug("Waiting: " + http.Statistics);
            if (http.IsIdle)
                break;
            yield return Wait.NextFrame;
        }
        mDownLoadMode = DownLoadMode.IDEL;
        if (mHasFailed)
            GiveUp();
        else
            LoadingComplited();
        Log.Debug("class download");
    }

    // Half a school would show a pupil without their class, so the user is asked to try again.
    void GiveUp()
    {
        mSchoolList.Clear();
        settLoadingScreen(false);
        if (mLoginManager is not null)
            mLoginManager.settErrorText(Notice.NetworkError);
        else
            Notice.SayNetworkError();
    }
}
