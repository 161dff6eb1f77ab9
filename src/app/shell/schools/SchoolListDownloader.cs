using static Tarnwick.Shell.SchoolListManager;

namespace Tarnwick.Shell;

/// <summary>Downloads one school with its grades and classes, and hands it over once the HTTP client is idle.</summary>
public sealed class SchoolListDownloader : Controller
{
    public enum DownLoadMode { IDEL, DOWNLOADING, DOWNLOAINDGFINSING }

    public enum SchoolListDownloaderReturnType { LOGINMANAGER, SCHOOLSEARCH }

    readonly List<SchoolList> mSchoolList = [];
    bool mHasFailed;

    public DownLoadMode mDownLoadMode { get; private set; }

    public SchoolListDownloaderReturnType mSchoolListDownloaderReturnType { get; set; }

    public bool mLoadListFromSchoolListManager { get; set; }

    public LoadingOverlay? mLoadingScreen { get; set; }

    public LoginManager? mLoginManager { get; set; }

    public SchoolSearch? mSchoolSearch { get; set; }

    public void LoadSchool(string id)
    {
        mHasFailed = false;
        if (id is "" or "-1")
        {
            Log.Debug("No school to download");
            Screens.StartRoutine(FinishWhenIdle());
            return;
        }
        mSchoolList.Clear();
        settLoadingScreen(true);
        mDownLoadMode = DownLoadMode.DOWNLOADING;
        SchoolRequest(id).LoggedAs("List to download: ", "downloadSchoolList")
            .Send(AddSchools, failed: _ => mHasFailed = true, always: () => Screens.StartRoutine(FinishWhenIdle()));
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
            Log.Debug(reply.Is("null") ? "DownloadSchoolInformation NULL" : "School is null" + reply.Loggable);
        foreach (var (index, record) in records.Index())
        {
            var school = new SchoolList(record);
            if (addSchool(school))
                downloadSchoolGradeList(school, failed: () => mHasFailed = true);
            Log.Debug($"Added LoadSchool : {index} - {school.name}");
        }
    }

    IEnumerable<Wait> FinishWhenIdle()
    {
        mDownLoadMode = DownLoadMode.DOWNLOAINDGFINSING;
        Log.Debug("Waiting: " + Http.Current.Statistics);
        yield return Wait.Until(() => Http.Current.IsIdle);
        if (mDownLoadMode != DownLoadMode.DOWNLOAINDGFINSING)
            yield break;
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
