/*
 * Builds the steps that a teacher takes, from registering to signing out, and the helpers that
 * they share. Other teachers' accounts come first, then the demo teacher signs in, picks a class,
 * teaches, reads reports and manages the class. Several steps change the same class on the server,
 * so each one either works on its own part of the seeded data or first brings about the state it
 * needs, as AskToJoin does. Checks that something has gone also ask for a count or a screen,
 * because an empty list would otherwise pass.
 */
namespace Tarnwick.Tests;

// The teacher's journey.
static partial class Journeys
{
    /// <summary>
    /// Signs in to leave a class, so that the demo teacher's own classes stay as the later steps
    /// need them.
    /// </summary>
    const string Colleague = "10000000004";
    /// <summary>
    /// Used twice, and in this order: disband_class signs in with the seeded password, and only
    /// then does ResetAPassword change it.
    /// </summary>
    const string WaitingTeacher = "10000000005";

    // A teacher of another school, whom each step that needs one asks into the first class afresh.
    const string Newcomer = "10000000006";
    /// <summary>
    /// Belongs to the same teacher as Newcomer and NewcomerName, so the three change together: the
    /// server is called with the id, the sign-in takes the number, and the row is found by the
    /// name.
    /// </summary>
    const int NewcomerId = 1006;
    const string NewcomerName = "孙老师";

    /// <summary>
    /// The first class must be chosen before teaching starts. SelectFirstClass does it in the
    /// opening sign-in, and class_switcher does it in its Finish, so the groups after it work in
    /// the same class either way. The steps that change the number and password come after those
    /// that sign in as Demo.Teacher.
    /// </summary>
    public static Journey Teacher => new("teacher", app => app.SignIn(Demo.Teacher, asTeacher: true).SelectFirstClass(),
    [
        Register("我是老师", "teacher_registered_New?type=NEW"),
        .. OtherTeachers,
        ResetAPassword("我是老师", WaitingTeacher),
        SignIn(Demo.Teacher, asTeacher: true, Write("get_teacher_tab_New")),
        new("class_switcher", Load("get_choose_class_TableList"))
        {
            IsSignedOut = true,
            Send = app =>
            {
                // Signing in is part of Send here, so the step starts signed out although the
                // journey has just signed in.
                app.SignIn(Demo.Teacher, asTeacher: true);
                app.Tap("切换班级");
            },
            HasWorked = app => app.InFront<ChooseClassBtn>().Count > 0,
            Finish = app => app.Tap(app.InFront<ChooseClassBtn>()[0]),
        },
        .. Teaching,
        .. Reports,
        .. ClassManagement,
        new("sex", Write("registered_New?type=TEACHER_UPDATE"))
        {
            Prepare = InCentre("个人资料"),
            Send = app => app.Pick("性别", 1),
            HasWorked = app => $"{app.Server.GetJson("get_teacher_tab_New?username=" + Demo.Teacher)["sex"]}" == "M",
        },
        ChangeAvatar("avatar_teacher_Load.action"),
        SendFeedback(),
        ChangeNumber("teacher_registered_New?type=UPDATE_ACCOUNT"),
        ChangePassword(),
        SignInAsChanged(asTeacher: true),
        SignOut,
    ]);

    /// <summary>
    /// Each step signs in as another teacher, hence IsSignedOut. Where a caption is tapped twice,
    /// as in Taps("退出班级", "退出班级"), the second tap answers the question that the first one raises.
    /// The expected counts are what is left afterwards: two classes for Colleague, four for
    /// Newcomer, two for WaitingTeacher.
    /// </summary>
    static Step[] OtherTeachers =>
    [
        new("certification", Write("teacher_registered_New?type=UPDATE_certification"))
        {
            IsSignedOut = true,
            Prepare = FillInCertification,
            Send = Taps("提交"),
            HasWorked = Shows("认证申请已提交"),
            Finish = app =>
            {
                // The message has to be closed before the menu behind it can be judged.
                app.Tap("好的");
                // Lets the review run its course: the notice 认证审核中 must then go without a new
                // sign-in.
                app.Skip(21);
                Assert.False(app.Sees("认证审核中"));
            },
        },
        new("leave_class", Write("class_drop_out"))
        {
            IsSignedOut = true,
            Prepare = app => app.SignIn(Colleague, asTeacher: true).Tap("班级管理"),
            Send = Taps("退出班级", "退出班级"),
            HasWorked = app => app.InFront<ClassBigList>().Count == 2,
        },
        new("withdraw_request", Write("class_certification"))
        {
            IsSignedOut = true,
            Prepare = app =>
            {
                // The request must be on the server before 班级管理 is opened, or the list has nothing
                // to withdraw.
                AskToJoin(app);
                app.SignIn(Newcomer, asTeacher: true).Tap("班级管理");
            },
            Send = Taps("撤回申请", "撤回申请"),
            HasWorked = app => app.InFront<ClassBigList>().Count == 4 && !app.Sees("待审核"),
        },
        new("disband_class", Write("class_disband"))
        {
            IsSignedOut = true,
            Prepare = app => app.SignIn(WaitingTeacher, asTeacher: true).Tap("班级管理"),
            Send = Taps("解散班级", "解散班级"),
            HasWorked = app => app.InFront<ClassBigList>().Count == 2,
        },
    ];

    /// <summary>
    /// The order is bound to the seeded data. Day 21 takes a NEW homework and day 18, which has
    /// one, an UPDATE. delete_reply leaves two of three replies. "moments" looks for 朗读之星, so it
    /// precedes delete_post, which removes the top card and expects that text to go; "post" comes
    /// last because its card takes over the top place.
    /// </summary>
    static Step[] Teaching =>
    [
        SetHomework("set_homework", "21", "NEW"),
        SetHomework("add_homework", "18", "UPDATE"),
        new("delete_reply", Write("del_homework_tab"))
        {
            Prepare = Taps("作业", "18"),
            Send = app => app.Tap(app.Replies()[0].mRemoveMessagesbtn),
            HasWorked = app => app.Replies().Count == 2,
        },
        new("moments", Load(WallScreen.List)) { Send = Taps("班级圈"), HasWorked = Shows("朗读之星") },
        new("delete_post", Write("del_friendzone_tab"))
        {
            Prepare = Taps("班级圈"),
            Send = app =>
            {
                // Card 0 must be the 朗读之星 post. The tap only raises a question, and 确定 sends the
                // deletion.
                app.Tap(app.Cards()[0].mRemoveMessgesBtn);
                app.Tap("确定");
            },
            HasWorked = app => app.Cards().Count > 0 && !app.Sees("朗读之星"),
        },
        new("post", Write("friendzone_tab_New?type=NEW"), Write("friendzoneLoad.action"))
        {
            Prepare = app => app.Type(app.OpenPostEditor(pictures: 2).mInputText, "A day at the zoo"),
            Send = Taps("发送"),
            HasWorked = Shows("分享成功！"),
            Finish = app =>
            {
                app.Tap("好的");
                // Checks that the new post is the top card and has kept both its text and its two
                // pictures, matching pictures: 2 in Prepare.
                Assert.Equal(("A day at the zoo", 2), (app.Cards()[0].mChatText.Text!.Trim(), app.Cards()[0].Slots().Count));
            },
        },
    ];

    /// <summary>
    /// The three steps go one level deeper each time: the pupil, her list of readings, one reading.
    /// Routes that start with a dot, such as .wav, match any address whose path ends that way.
    /// </summary>
    static Step[] Reports =>
    [
        new("report", Load("get_study_report_New"))
        {
            // Stops at the list of pupils, because the tap on Lily is what asks for the report.
            Prepare = Taps("学习报告"),
            Send = Taps("Lily"),
            HasWorked = app => app.InFront<SkillCircle>().Count > 0,
        },
        new("readings", Load("get_picture_book_spoken_tab_TableList?type=Userid"), Load("get_picture_book_tab_TableList"),
            Load("get_picture_book_spoken_info_tab_TableList"))
        {
            Prepare = Taps("学习报告"),
            Send = Taps("Lily", "绘本报告"),
            HasWorked = app => app.InFront<LearningReportPictureBookListBtn>().Count > 0,
        },
        new("hear_reading", Load(".wav"), Load(".zip"))
        {
            Prepare = Taps("学习报告", "Lily", "绘本报告"),
            Send = app => app.Tap(app.InFront<LearningReportPictureBookListBtn>()[0]),
            HasWorked = IsInFront<BookManager>(),
        },
    ];

    /// <summary>
    /// "teachers" needs a request that is still waiting, so it comes before accept_teacher. That
    /// step in turn expects no 待审核 to be left, so a request that an earlier step forgot to settle
    /// would make it fail.
    /// </summary>
    static Step[] ClassManagement =>
    [
        new("teachers", Load("get_class_tab_teacher_TableList")) { Send = Taps("班级管理", "班级老师"), HasWorked = Shows("接受") },
        new("accept_teacher", Write("class_certification"))
        {
            Prepare = Taps("班级管理", "班级老师"),
            Send = Taps("接受"),
            HasWorked = app => app.InFront<TeacherListBtn>().Count > 0 && !app.Sees("待审核"),
        },
        new("reject_teacher", Write("class_certification"))
        {
            Prepare = app =>
            {
                // Asked before the list is opened, so that the newcomer's row is there when it
                // loads.
                AskToJoin(app);
                app.TapInTurn("班级管理", "班级老师");
            },
            Send = app => app.Tap(NewcomerRow(app).mBtnReject),
            HasWorked = app => app.InFront<TeacherListBtn>().Count > 0 && !app.Sees(NewcomerName),
        },
        new("remove_teacher", Write("class_certification"))
        {
            Prepare = app =>
            {
                AskToJoin(app);
                // Settles the request at the server with tag=1, so that the row offers removal and
                // no longer a choice between accepting and rejecting.
                app.Server.Get($"class_certification?classid={Demo.ClassId}&id={NewcomerId}&tag=1");
                app.TapInTurn("班级管理", "班级老师");
            },
            Send = app =>
            {
                // The button in the row asks first, and 移除 confirms.
                app.Tap(NewcomerRow(app).mBtnRemoveTeacher);
                app.Tap("移除");
            },
            HasWorked = app => app.InFront<TeacherListBtn>().Count > 0 && !app.Sees(NewcomerName),
        },
        new("pupils", Load("get_class_tab_user_TableList")) { Send = Taps("班级管理", "班级学生"), HasWorked = Shows("小明") },
        new("remove_pupil", Write("class_user_remove"))
        {
            Prepare = app =>
            {
                app.TapInTurn("班级管理", "班级学生", "移除学生");
                // Marks one pupil, the second in the list. HasWorked expects 12 afterwards, so the
                // class must start with 13.
                app.Tap(app.InFront<StudentList>()[1].mToggel);
            },
            Send = Taps("移除"),
            HasWorked = app => app.InFront<StudentList>().Count == 12,
        },
        new("create_class", Write("class_tab_New?type=NEW"))
        {
            Prepare = app =>
            {
                app.TapInTurn("班级管理", "创建班级");
                app.Pick("年级", 2);
                app.Fill("Star");
            },
            Send = Taps("确认创建"),
            HasWorked = Shows("班级创建成功"),
        },
        new("join_class", Write("class_tab_New?type=JOIN"))
        {
            Prepare = app =>
            {
                app.TapInTurn("班级管理", "加入班级");
                app.Pick("年级", 0);
                // Pick counts from 0, so this is the second class on offer, while the 0 above
                // takes the first grade.
                app.Pick("班级", 1);
            },
            Send = Taps("申请加入"),
            HasWorked = Shows("申请已发送"),
        },
    ];

    /// <summary>
    /// The type is part of the route that the step names, and a request matches only if its own
    /// type is the same. The day must therefore suit it: NEW for a day without homework, UPDATE for
    /// one that has some.
    /// </summary>
    static Step SetHomework(string name, string day, string type) => new(name, Write("homework_tab_New?type=" + type))
    {
        Prepare = app =>
        {
            app.TapInTurn("作业", day, "布置作业");
            app.Fill("Sing a song");
        },
        Send = Taps("发送"),
        HasWorked = app => IsInFront<HomeworkManger>()(app) && app.Sees("Sing a song"),
    };

    /// <summary>
    /// Calls the server directly, so the newcomer need not sign in and the app keeps its present
    /// user and screen.
    /// </summary>
    static void AskToJoin(AppDriver app) =>
        app.Server.Get($"class_tab_New?type=JOIN&classid={Demo.ClassId}&teacherid={NewcomerId}");

    /// <summary>
    /// Single throws when the newcomer has no row or more than one, so a step cannot go on to
    /// reject or remove somebody else.
    /// </summary>
    static TeacherListBtn NewcomerRow(AppDriver app) =>
        app.InFront<TeacherListBtn>().Single(row => row.mName.Text == NewcomerName);

    /// <summary>
    /// Stops short of 提交, which is left to Send. Tapping the school found closes the search and
    /// leads back to the form.
    /// </summary>
    static void FillInCertification(AppDriver app)
    {
        app.SignIn(Demo.UncertifiedTeacher, asTeacher: true).Tap("去认证");
        app.Enter("姓名", "Mary");
        app.Enter("身份证号", CardNumber);
        app.Tap("学校");
        app.SearchFor("云杉");
        app.Tap("云杉路小学");
    }
}
