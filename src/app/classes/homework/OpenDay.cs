using static Tarnwick.Classes.HomeworkManger;

namespace Tarnwick.Classes;

/// <summary>One loading of one class's date. Its requests name that class, whichever is selected by then.</summary>
sealed class OpenDay(HomeworkMonthBtn button, string classId)
{
    public HomeworkMonthBtn Button => button;

    public string ClassId => classId;

    static string UserId => ProfileManager.Inctance.getUserID();

    // The size, the save and the upload have their success lines written by their handlers, in their own words.
    public Request Size(InfoTextType list) => Ask("gethomework_tab_TableSize", list).Cached().SuccessUnlogged();

    public Request Records(InfoTextType list) => Ask("gethomework_tab_TableList", list).LoggedAs("to load ");

    public Request Save(InfoTextType list, string text, bool isNew) => Api.Write("homework_tab_New",
        ("homeworkdate", button.homeworkdateid), ("contentstyle", (int)list), ("content", Api.Coded(text)),
        ("subjectid", Api.English), ("userid", UserId), ("classid", classId), ("type", isNew ? "NEW" : "UPDATE"),
        ("id", isNew ? button.homeworkdateid : button.IdOf(list))).Cached().SuccessUnlogged();

    public Request Upload(string text, byte[]? ogg)
    {
        var form = new HttpForm().Field("content", LoginManager.EncodeUTFString(text));
        return Api.Post("homeworkLoad.action", ogg is null ? form.Field("upload", "") : form.File("upload", ogg),
            ("hoid", button.homeworkid), ("infoid", 0), ("suffix", ogg is null ? "" : "ogg"), ("userid", UserId),
            ("classid", classId)).SuccessUnlogged();
    }

    Request Ask(string path, InfoTextType list) => Api.Get(path, ("pageNow", 0), ("classid", classId),
        ("subjectid", Api.English), ("homeworkdate", button.homeworkdateid), ("contentstyle", (int)list));
}
