using static Tarnwick.Shell.SchoolListManager;
using static Tarnwick.Training.GradeDataContainer;

namespace Tarnwick.Shell;

/// <summary>The kinds of record between the sign-in and the first question. Reading a kind is slow the first time.</summary>
public static class FirstReplies
{
    /// <summary>Reads a blank record of each kind; any thread may.</summary>
    public static void Rehearse()
    {
        Rehearse<ProfileData.ProfileJSONData>();
        Rehearse<ProfileData.ProfileTeacherJSONData>();
        Rehearse<SchoolListJSON>();
        Rehearse<SchoolGradeListJSON>();
        Rehearse<SchoolClassListJSON>();
        Rehearse<CheckApplicationUpdate.VersionDATAJson>();
        Rehearse<GradeTermJSON>();
        Rehearse<UnitTabJSON>();
        Rehearse<PeriodTabJSON>();
        Rehearse<TraningJSONBackend>();
    }

    static void Rehearse<T>() where T : class => Json.Read<T[]>("""[{"id":0}]""");
}
