namespace Tarnwick.Tests.Support;

/// <summary>The accounts and ids that content/school seeds.</summary>
public static class Demo
{
    public const string Password = "tarnwick";

    public const string Visitor = "10000000000";
    public const string Pupil = "10000000001";
    public const string Teacher = "10000000002";
    public const string UncertifiedTeacher = "10000000003";

    /// <summary>A token of the carrier's app that stands for the pupil.</summary>
    public const string CarrierToken = "demo-member";

    /// <summary>A token of the carrier's app whose user has no account yet.</summary>
    public const string NewCarrierToken = "demo-newcomer";

    public const int VisitorId = 1000;
    public const int PupilId = 1001;
    public const int TeacherId = 1002;
    public const int UncertifiedTeacherId = 1003;

    /// <summary>Owns <see cref="OtherClassId"/> and is a member of <see cref="SecondClassId"/>.</summary>
    public const int ColleagueId = 1004;

    /// <summary>Has asked to join <see cref="ClassId"/>.</summary>
    public const int WaitingTeacherId = 1005;

    public const int ClassmateId = 1010;

    public const int SchoolId = 1000;

    /// <summary>Class 1 of grade 3: the pupil's, owned by the teacher.</summary>
    public const int ClassId = 1000;

    /// <summary>Class 2 of grade 4, the teacher's other class.</summary>
    public const int SecondClassId = 1001;

    /// <summary>Class 2 of grade 3: the visitor's, which the teacher is not in.</summary>
    public const int OtherClassId = 1002;
}
