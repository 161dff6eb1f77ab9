namespace Tarnwick.Shell;

// Filling the cache from the backend.
public sealed partial class SchoolListManager
{
    /// <summary>How a school list's success opens in the log, whichever request fetched it.</summary>
    internal const string ListFinished = "downloadSchoolList Finished Successfully!: ";

    /// <summary>Adds the school to the cache, again if it is there already.</summary>
    public static void DownloadSchoolInformation(string schoolId) => SchoolRequest(schoolId)
        .Send(reply => AddSchools(reply, "Added DownloadSchoolInformation : ", "DownloadSchoolInformation NULL"));

    /// <summary>Adds every school that the backend lists.</summary>
    public void downloadSchoolList() => SearchRequest("--").SuccessUnlogged().Send(reply => AddSchools(reply, "Added: "));

    /// <summary>Only logs what the backend finds.</summary>
    public void SearchSchool(string name) => SearchRequest(Api.Coded(name)).SuccessUnlogged().Send(reply =>
        Log.Debug(reply.Is("null") ? "we have null" : ListFinished + reply.Loggable));

    /// <param name="failed">Given by the school downloader only.</param>
    /// <param name="answered">Gets each grade whose class reply has been read.</param>
    public static void downloadSchoolGradeList(
        SchoolList school, Action? failed = null, Action<SchoolGradeList>? answered = null)
    {
        school.MakeGrades();
        foreach (var grade in school.mSchoolGradeList)
        {
            // The school downloader names only the class requests.
            if (failed is null)
                Log.Debug($"Added downloadSchoolGradeList: {school.name} {grade.mSchoolGradeListJSON.id} - {grade.name}");
            downloadSchoolClassListJSON(grade, failed, answered);
        }
    }

    public static void downloadSchoolClassListJSON(
        SchoolGradeList grade, Action? failed = null, Action<SchoolGradeList>? answered = null)
    {
        var record = grade.mSchoolGradeListJSON;
        var url = Api.UrlOf("getclass_tab_TableList_New_version", ("scid", record.schoolid), ("sgid", record.grade));
        // Only the school downloader asks with a failure handler, and its line says so.
        Log.Debug(failed is null
            ? $"downloadSchoolClassListJSON url: {url}grade{record.grade}"
            : "downloadSchoolClassListJSON 2 url: " + url);
        Api.At(url).LoggedAs(null, "downloadSchoolClassListJSON").EndsLoggedAs(error: "downloadSchoolClassListJSON ")
            .SuccessUnlogged()
            .Send(reply =>
            {
                TakeClasses(grade, reply, failed is not null);
                answered?.Invoke(grade);
            }, _ => failed?.Invoke());
    }

    internal static Request SchoolRequest(string schoolId) =>
        Api.Get("getschool_tab_TableList1", ("schoolid", schoolId)).LoggedAs("ToUpdate: ", "downloadSchoolList")
            .EndsLoggedAs(error: "downloadSchoolListRequest ").SuccessUnlogged();

    internal static Request SearchRequest(object name) =>
        Api.Get("getschool_tab_TableListSearch", ("pageNow", 0), ("search_name", name))
            .LoggedAs("ToUpdate: ", "downloadSchoolList").EndsLoggedAs(error: "downloadSchoolListRequest ");

    static void TakeClasses(SchoolGradeList grade, Reply reply, bool isDownloader)
    {
        if (!reply.IsNull)
            Log.Debug("downloadSchoolClassListJSON Finished Successfully!: " + reply.Loggable);
        grade.mSchoolClassListJSON = reply.IsNull ? null : [.. reply.List<SchoolClassListJSON>()];
        Log.Debug(grade.mSchoolClassListJSON is { } classes
            ? $"Added: {grade.name} : {classes.Length}"
            : $"downloadSchoolClassListJSON class is null: url{reply.Text} : {grade.mSchoolGradeListJSON.schoolid} : " +
                grade.name + (isDownloader ? $" grade: {grade.mSchoolGradeListJSON.grade}" : ""));
    }

    /// <param name="nullLine">
    /// What the school request logs for the quoted null. The list request has none, and logs every reply first.
    /// </param>
    static void AddSchools(Reply reply, string addedLine, string? nullLine = null)
    {
        var finished = ListFinished + reply.Loggable;
        if (nullLine is null)
            Log.Debug(finished);
        if (reply.IsNull)
        {
            if (reply.Is("null") && nullLine is not null)
                Log.Debug(nullLine);
            return;
        }
        foreach (var (index, record) in reply.List<SchoolListJSON>().Index())
        {
            var school = new SchoolList(record);
            mSchoolList.Add(school);
            downloadSchoolGradeList(school);
            Log.Debug($"{addedLine}{index} - {school.name}");
        }
        if (nullLine is not null)
            Log.Debug(finished);
    }
}
