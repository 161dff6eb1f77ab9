/*
 * Exercises the life of a class over HTTP, from founding and joining it to removing members and
 * disbanding it. A test sends its changes and then reads the outcome back, mostly through
 * Standings, which condenses a teacher's class list into short strings. The steps within a test
 * build on one another: an application has to be waiting before it can be accepted, and uploads
 * have to exist before disbanding can discard them.
 */
using System.Net;

namespace Tarnwick.Tests;

public class ClassRequestTests : ServerTest
{
    [Fact]
    public void A_certified_teacher_creates_a_class_of_a_new_name()
    {
        // The defaults describe an acceptable request, so a call below names just the argument it
        // spoils.
        string Create(string name, int teacher = Demo.TeacherId, int school = Demo.SchoolId, int grade = 3) =>
            Server.Get($"class_tab_New?name={name}&scid={school}&sgid={grade}&subjectid=1&teacherid={teacher}&type=NEW");

        Assert.All(
            [Create("1"), Create("+"), Create("3", Demo.UncertifiedTeacherId), Create("3", school: -1), Create("3", grade: -1)],
            reply => Assert.Equal(Refused, reply));
        Assert.Equal(Done, Create("向日葵"));
        // The new class comes last in the list, and its founder is a member at once, without
        // waiting for acceptance.
        Assert.Equal("向日葵 member owner", Standings(Demo.TeacherId)[^1]);
    }

    [Fact]
    public void A_teacher_asks_to_join_is_accepted_and_leaves()
    {
        var join = $"class_tab_New?classid={Demo.OtherClassId}&scid=1000&sgid=3&subjectid=1&teacherid={Demo.TeacherId}&type=JOIN";
        // The elements are evaluated in order: the first request applies, and the second is
        // refused because the application is already waiting.
        Assert.Equal([Done, Refused], new[] { Server.Get(join), Server.Get(join) });
        Assert.Equal("2 waiting", Standings(Demo.TeacherId)[^1]);
        var teachers = Server.GetList($"get_class_tab_teacher_TableList?classid={Demo.OtherClassId}");
        // A certification_class of 2 marks a member and 1 an applicant, who is listed already
        // before being accepted.
        Assert.Equal(["陈老师 2", "王老师 1"], teachers.Select(row => $"{Decoded(row["name"])} {row["certification_class"]}"));
        // Joining both fields into one string passes only if the two are empty or absent, so
        // neither reaches other teachers.
        Assert.All(teachers, row => Assert.Equal("", $"{row["password"]}{row["num"]}"));

        Server.Get($"class_certification?classid={Demo.OtherClassId}&id={Demo.TeacherId}&tag=1");
        Assert.Equal("2 member", Standings(Demo.TeacherId)[^1]);
        Server.Get($"class_drop_out?classid={Demo.OtherClassId}&teacherid={Demo.TeacherId}");
        Assert.Equal(2, Standings(Demo.TeacherId).Count);
    }

    [Fact]
    public void An_owner_rejects_removes_and_disbands()
    {
        Server.Get($"class_certification?classid={Demo.ClassId}&id={Demo.WaitingTeacherId}&tag=0");
        // Rejecting deletes the application altogether, which leaves a single teacher in the list.
        Assert.Single(Server.GetList($"get_class_tab_teacher_TableList?classid={Demo.ClassId}"));

        // This names a class the pupil is not in, so it must change nothing; the next request
        // names the right class and does remove the classmate.
        Server.Get($"class_user_remove?classid={Demo.SecondClassId}&userid={Demo.PupilId}");
        Server.Get($"class_user_remove?classid={Demo.ClassId}&userid={Demo.ClassmateId}");
        var pupils = Server.GetList($"get_class_tab_user_TableList?classid={Demo.ClassId}");
        Assert.Equal([Demo.PupilId, Demo.ClassmateId + 1], pupils.Take(2).Select(pupil => (int)pupil["id"]!));

        Server.Get($"class_disband?classid={Demo.ClassId}&teacherid={Demo.TeacherId}");
        Assert.Equal(["2 member owner"], Standings(Demo.TeacherId));
        // Pupils of a disbanded class fall back to class -1.
        Assert.Equal("-1", $"{Pupil()["classid"]}");
    }

    [Fact]
    public void Disbanding_discards_what_was_uploaded_to_the_class()
    {
        var homework = Server.GetList($"gethomework_tab_TableList?classid={Demo.ClassId}&homeworkdate=20190318&contentstyle=1");
        var post = Server.Get($"friendzone_tab_New?content=SGkg&userid={Demo.TeacherId}&classid={Demo.ClassId}&type=NEW");
        Server.Post($"homeworkLoad.action?hoid={homework[0]["homeworkid"]}&suffix=ogg&userid={Demo.PupilId}",
            ("content", "SGkg"), ("upload", "OggS"u8.ToArray()));
        Server.Post($"friendzoneLoad.action?frid={post.Trim('"')}&suffix=jpg&userid={Demo.TeacherId}",
            ("upload", WallRequestTests.Photo(40, 30)));
        var uploads = Path.Combine(Server.DataFolder, "uploads");
        // Counting the files first proves that there was something to discard; otherwise the final
        // check would also pass if nothing had been stored.
        Assert.Equal(3, Directory.GetFiles(uploads).Length);

        Server.Get($"class_disband?classid={Demo.ClassId}&teacherid={Demo.TeacherId}");
        Assert.Empty(Directory.GetFiles(uploads));
    }

    /// <summary>
    /// In turn: someone else asks to disband the class, the owner tries to leave it, and the owner
    /// is rejected like an applicant.
    /// </summary>
    [Theory]
    [InlineData("class_disband?classid=1001&teacherid=1004")]
    [InlineData("class_drop_out?classid=1001&teacherid=1002")]
    [InlineData("class_certification?classid=1001&id=1002&tag=0")]
    public void A_class_is_never_taken_from_its_owner(string request)
    {
        Assert.Equal(HttpStatusCode.Forbidden, Server.StatusOf(request));
        Assert.Contains("2 member owner", Standings(Demo.TeacherId));
    }

    /// <summary>
    /// Gives one entry per class in the server's order, such as "2 member owner". Certification 2
    /// reads as member and any other value as waiting; teachertype 2 adds the owner mark.
    /// </summary>
    List<string> Standings(int teacher) =>
    [
        .. from row in Server.GetList($"get_choose_class_TableList?userid={teacher}")
           let standing = (int)row["certification"]! == 2 ? "member" : "waiting"
           select $"{row["name"]} {standing}{($"{row["teachertype"]}" == "2" ? " owner" : "")}",
    ];
}
