/*
 * Covers what users change about themselves: profile, certification, avatar, achievements and
 * feedback, along with the school search. UpdatePupil and UpdateTeacher send a whole profile at
 * once, and the tests then read the stored record back to see which fields were taken and which
 * were kept. Certification depends on time, so its test moves the server's clock instead of
 * waiting.
 */
using System.Net;

namespace Tarnwick.Tests;

public class PersonalCentreRequestTests : ServerTest
{
    [Theory]
    [InlineData("李小龙")]
    [InlineData("Lucy")]
    [InlineData("12")]
    public void A_name_survives_repeated_uploads(string name)
    {
        UpdatePupil(name, Demo.ClassId);
        // Sends back the name just as the server returned it; coding or decoding it once too often
        // would garble it here. A pupil's name is returned plain, a teacher's coded.
        UpdatePupil($"{Pupil()["name"]}", Demo.ClassId);
        Assert.Equal(name, $"{Pupil()["name"]}");

        UpdateTeacher(Demo.TeacherId, name);
        UpdateTeacher(Demo.TeacherId, Decoded(Teacher()["name"]));
        Assert.Equal(name, Decoded(Teacher()["name"]));
    }

    /// <summary>
    /// The expected text is the class id and the pupil's number in it. No class (-1) and an unknown
    /// class (9999) both end as -1 with an empty number.
    /// </summary>
    [Theory]
    [InlineData(Demo.ClassId, "1000 001")]
    [InlineData(Demo.SecondClassId, "1001 005")]
    [InlineData(-1, "-1 ")]
    [InlineData(9999, "-1 ")]
    public void A_pupils_edit_is_kept_with_a_number_in_the_chosen_class(int classId, string classAndNumber)
    {
        UpdatePupil("小明", classId);
        Server.Get($"birthday_New?userid={Demo.PupilId}&birthday=2019-05-10");

        var pupil = Pupil();
        Assert.Equal(classAndNumber, $"{pupil["classid"]} {pupil["sudentnum"]}");
        // The sex was sent as -1, which counts as not filled in and is returned empty.
        Assert.Equal("|O|140|2019-05-10", $"{pupil["sex"]}|{pupil["bloodgroup"]}|{pupil["height"]}|{pupil["birthday"]}");
    }

    [Fact]
    public void Certification_is_granted_after_a_while_and_outlasts_a_stale_profile_upload()
    {
        string Ask(int school) => Server.Get($"teacher_registered_New?name={Coded("李华")}&school={school}&num=11010X"
            + $"&userid={Demo.UncertifiedTeacherId}&type=UPDATE_certification");
        // Moves the clock on from where it stands, so successive calls add up.
        int CertificationAfter(int seconds)
        {
            Server.Clock.Now = Server.Clock.Now.AddSeconds(seconds);
            return (int)Teacher(Demo.UncertifiedTeacher)["certification"]!;
        }

        // Tuple elements run from left to right: the request without a school is refused, and even
        // a minute later the certification is still 0.
        Assert.Equal((Quoted(1000), 0), (Ask(school: -1), CertificationAfter(60)));
        // After 14 seconds the request is still pending (1); one second more, 15 in all, grants it
        // (2).
        Assert.Equal((Quoted(1004), 1, 2), (Ask(Demo.SchoolId), CertificationAfter(14), CertificationAfter(1)));

        // This upload has an empty name and school -1. Neither may overwrite what the
        // certification stored, while the sex it carries is accepted.
        UpdateTeacher(Demo.UncertifiedTeacherId, name: "");
        var teacher = Teacher(Demo.UncertifiedTeacher);
        Assert.Equal("李华 1000 11010X F", $"{Decoded(teacher["name"])} {teacher["schoolid"]} {teacher["num"]} {teacher["sex"]}");
    }

    /// <summary>
    /// The percent signs must be searched for literally; taken as wildcards they would match every
    /// school.
    /// </summary>
    [Theory]
    [InlineData("青禾", 2)]
    [InlineData("maple", 1)]
    [InlineData("%%", 0)]
    public void The_school_search_finds_any_part_of_a_name(string word, int found) =>
        Assert.Equal(found, Server.GetJson($"getschool_tab_TableListSearch?pageNow=0&search_name={Coded(word)}").AsArray().Count);

    [Fact]
    public void A_new_avatar_gets_a_new_address_and_replaces_the_old()
    {
        string Upload(params byte[] picture)
        {
            Server.Post($"avatarLoad.action?suffix=jpg&userid={Demo.PupilId}", ("upload", picture));
            return $"{Pupil()["avatar"]}";
        }
        // The seeded address has to be read before the uploads replace it, which the left-to-right
        // order ensures.
        var (demo, first, second) = ($"{Pupil()["avatar"]}", Upload(1, 2), Upload(3, 4));

        Assert.Equal([3, 4], Server.GetBytes(second));
        // The replaced upload is deleted, but the seeded picture stays available.
        Assert.Equal((HttpStatusCode.NotFound, HttpStatusCode.OK), (Server.StatusOf(first), Server.StatusOf(demo)));
    }

    [Fact]
    public void Achievements_are_listed_newest_first_and_deleted()
    {
        var user = $"userid={Demo.ClassmateId}";
        var list = $"get_academic_achievement_tab_TableList?{user}";
        // The later date is sent first, so a list sorted by latest entry would come out the other
        // way round. The trailing spaces are not expected back.
        foreach (var (name, date) in new[] { ("期末 ", 20260110), ("期中 ", 20251110) })
            Server.Get($"academic_achievement_tab_New?name={Coded(name)}&score=90&time={date}&{user}&type=NEW&id=");

        var entries = Server.GetList(list);
        AssertShape(entries[0], "id score userid", "name time");
        Assert.Equal(["期末", "期中"], entries.Select(entry => Decoded(entry["name"])));
        entries.ForEach(entry => Server.Get($"del_academic_achievement_tab?id={entry["id"]}"));
        Assert.Equal("[]", Server.Get(list));
    }

    [Fact]
    public void Feedback_keeps_the_pictures_of_its_filled_slots()
    {
        // Filling the first and third slots shows that a gap between them does not end the search
        // for pictures.
        Server.Post($"feedback_tab_Load.action?suffix=jpg&userid={Demo.PupilId}&useraccount={Demo.Pupil}&usertype=student",
            ("feedback_content", "5Lit5paH"), ("upload", new byte[] { 1 }), ("upload3", new byte[] { 3 }));
        Assert.Equal(2, Directory.GetFiles(Path.Combine(Server.DataFolder, "uploads"), "*.jpg").Length);
    }

    /// <summary>
    /// A -1 or an empty value stands for a field that was not filled in.
    /// </summary>
    void UpdatePupil(string name, int classId) => Server.Get($"registered_New?name={Coded(name)}&sex=-1&bloodgroup=O"
        + $"&schoolid={Demo.SchoolId}&classid={classId}&gradeid=&height=140&bodyweight=-1&userid={Demo.PupilId}&type=UPDATE");

    void UpdateTeacher(int id, string name) =>
        Server.Get($"registered_New?name={Coded(name)}&sex=F&subjectid=1&schoolid=-1&userid={id}&type=TEACHER_UPDATE");
}
