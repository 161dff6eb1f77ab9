/*
 * Tests what an app asks for around signing in: the status, the pupil's and teacher's records,
 * schools and classes, and the daily check-in. AssertShape pins the keys and JSON kinds of the
 * records, and single values are then compared with the seeded data. Several requests answer the
 * word null when there is nothing to list, with or without quotes, and the tests hold them to the
 * exact form.
 */
namespace Tarnwick.Tests;

public class SignInRequestTests : ServerTest
{
    /// <summary>
    /// 1001 accepts, 1002 is a wrong password, and 1003 means no account of that type has the
    /// number. A teacher's number sent as a student therefore gets 1003, and so does the SQL text,
    /// which is treated as a mere number.
    /// </summary>
    [Theory]
    [InlineData(Demo.Pupil, Demo.Password, "student", 1001)]
    [InlineData(Demo.Visitor, Demo.Password, "student", 1001)]
    [InlineData(Demo.Teacher, Demo.Password, "teacher", 1001)]
    [InlineData(Demo.Pupil, "wrong", "student", 1002)]
    [InlineData(Demo.Teacher, Demo.Password, "student", 1003)]
    [InlineData("' OR 1=1 --", Demo.Password, "student", 1003)]
    public void Sign_in_answers_its_status(string phone, string password, string type, int status) =>
        Assert.Equal(Quoted(status), SignIn(phone, password, type));

    [Fact]
    public void A_pupils_own_name_is_plain_and_coded_in_the_class_list()
    {
        var pupil = Pupil();
        AssertShape(pupil, "id star", "access_token avatar birthday bloodgroup bodyweight cityid classid creationtime "
            + "description gradeid gradeid_default height ifyidong name open_id password qq regionid remark schoolid score sex "
            + "sudentnum useraccount username usertype wechat yidong_userId");
        Assert.Equal("小明 1000 3 1000", $"{pupil["name"]} {pupil["schoolid"]} {pupil["gradeid"]} {pupil["classid"]}");

        var members = Server.GetList($"get_class_tab_user_TableList?classid={Demo.ClassId}");
        Assert.Equal(13, members.Count);
        // The first member's name arrives coded here, whereas Pupil() returned its name in plain
        // text.
        Assert.Equal("5bCP5piO", $"{members[0]["name"]}");
        // Classmates can see this list, so the password field, which holds a ticket in a pupil's
        // own record, stays empty.
        Assert.All(members, member => Assert.Equal("", $"{member["password"]}"));
        // A teacher's number is no pupil's, so this request finds nothing.
        Assert.Equal("null", Server.Get($"getuser_tab_New?username={Demo.Teacher}"));
    }

    [Fact]
    public void A_teacher_has_a_certification_and_classes()
    {
        AssertShape(Teacher(), "id certification", "account avatar cityid creationtime name num password regionid remark "
            + "school schoolid sex subjectid teachertype useraccount");
        // Unlike a pupil's, the teacher's name is coded in the own record and has to be decoded
        // first.
        Assert.Equal(("王老师", 3), (Decoded(Teacher()["name"]), (int)Teacher()["certification"]!));
        Assert.Equal(0, (int)Teacher(Demo.UncertifiedTeacher)["certification"]!);

        var classes = Server.GetList($"get_choose_class_TableList?userid={Demo.TeacherId}");
        AssertShape(classes[0], "certification id student_people", "gradeid name schoolid subjectid teacherid teachertype");
        // Each entry reads grade-class and number of pupils, so "3-1 13" is class 1 of grade 3
        // with 13 pupils.
        Assert.Equal(["3-1 13", "4-2 4"], classes.Select(row => $"{row["gradeid"]}-{row["name"]} {row["student_people"]}"));
        Assert.Equal("null", Server.Get($"get_choose_class_TableList?userid={Demo.UncertifiedTeacherId}"));
    }

    [Fact]
    public void A_school_comes_with_the_classes_of_each_grade()
    {
        // Here even the id is a text, hence the empty list of numbers.
        AssertShape(Server.GetList($"getschool_tab_TableList1?schoolid={Demo.SchoolId}").Single(), "", "name id cityid regionid");
        // The school request answers null as a quoted text, while the class request below answers
        // a bare null. Callers see the difference, so both forms are fixed.
        Assert.Equal(Quoted("null"), Server.Get("getschool_tab_TableList1?schoolid=1"));
        // The word null is accepted as a school id and finds no school, instead of being a bad
        // request.
        Assert.Equal(Quoted("null"), Server.Get("getschool_tab_TableList1?schoolid=null"));

        var classes = Server.GetList($"getclass_tab_TableList_New_version?scid={Demo.SchoolId}&sgid=3");
        AssertShape(classes[0], "", "name id gradeid schoolid teacherid");
        Assert.Equal(["1", "2"], classes.Select(row => $"{row["name"]}"));
        Assert.Equal("null", Server.Get("getclass_tab_TableList_New_version?scid=1003&sgid=3"));
    }

    [Fact]
    public void Checking_in_earns_one_star_a_day_and_fills_the_calendar()
    {
        var stars = (int)Pupil()["star"]!;
        var checkIn = $"check_in_tab_New?userid={Demo.PupilId}";
        // The second check-in on the same day answers 1002 and earns nothing.
        Assert.Equal([Done, Quoted(1002)], new[] { Server.Get(checkIn), Server.Get(checkIn) });
        Server.Clock.Now = new DateTime(2026, 4, 2);
        Assert.Equal(Done, Server.Get(checkIn));
        Server.Get($"star_tab_New?userid={Demo.PupilId}&number_star=3&type=login");

        Server.Restart();
        // Two days checked in earn one star each and the star request adds three: 1 + 1 + 3 = 5.
        Assert.Equal(stars + 5, (int)Pupil()["star"]!);
        // Prefixing get_ to the check-in request gives the request for the calendar.
        var calendar = Server.GetJson($"get_{checkIn}");
        Assert.EndsWith(",15,16,17,18", $"{calendar["check_3month"]}");
        // April holds the single day added above, and a month without check-ins is an empty text.
        Assert.Equal(("2", ""), ($"{calendar["check_4month"]}", $"{calendar["check_12month"]}"));
        // The calendar covers the current year, so on the first day of the next one there is
        // nothing to return.
        Server.Clock.Now = new DateTime(2027, 1, 1);
        Assert.Equal("null", Server.Get($"get_{checkIn}"));
    }
}
