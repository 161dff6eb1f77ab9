namespace Tarnwick.Shell;

// Sending the edited profile. The record in memory is the truth for the app, so no one waits for the reply.
public partial class LoginManager
{
    public static void UpdateProfile()
    {
        if (!IsPupil || Pupil is not { } pupil)
            return;
        ProfileUpdate("registered_New", ("name", Api.Coded(pupil.name)), ("sex", OrNone(pupil.sex)),
            ("bloodgroup", OrNone(pupil.bloodgroup)), ("schoolid", pupil.schoolid),
            ("classid", ProfileManager.Inctance.getClassID()), ("gradeid", pupil.gradeid), ("height", OrNone(pupil.height)),
            ("bodyweight", OrNone(pupil.bodyweight)), ("userid", pupil.id), ("type", "UPDATE")).Send();
    }

    public static void UpdateTeacherProfile()
    {
        if (!IsTeacher || Teacher is not { } teacher)
            return;
        // A teacher's record holds the name coded already.
        var name = TryParse(teacher.name) is null ? Api.Coded(teacher.name) : new Escaped(EscapeUrl(teacher.name));
        ProfileUpdate("registered_New", ("name", name), ("sex", OrNone(teacher.sex)), ("subjectid", Api.English),
            ("schoolid", OrNone(teacher.schoolid)), ("userid", teacher.id), ("type", "TEACHER_UPDATE")).LoggedAs(null, Step)
            .Send();
    }

    const string Step = "UpdateProfile";

    internal static Request ProfileUpdate(string path, params (string Key, object Value)[] query) =>
        Api.Write(path, query).WithHeader("Content-Type", "text/html; charset=UTF-8").LoggedAs("ToUpdate: ", Step)
            .EndsLoggedAs(done: Step + " Finished Successfully!: ").SayingFailure();

    static string OrNone(string value) => value == "" ? "-1" : value;
}
