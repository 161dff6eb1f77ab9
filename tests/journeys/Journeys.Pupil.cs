/*
 * Builds the steps that a pupil takes through the app, from asking for a code to signing out. The
 * groups below are spread into one Journey, and helpers such as Taps, Shows and InCentre supply
 * the delegates. Within a step, Prepare reaches the screen, Send makes the taps that send the
 * named requests, and HasWorked reads the result off the app or the server. The order matters,
 * because in the journey a step finds what earlier ones wrote, yet a step that names requests must
 * also manage on the seeded data alone.
 */
namespace Tarnwick.Tests;

// The pupil's journey, and its steps on the sign-in screen and in the personal centre.
static partial class Journeys
{
    /// <summary>
    /// The account whose password is reset before the pupil signs in. It has to differ from
    /// Demo.Pupil, or the SignIn after it would meet a changed password.
    /// </summary>
    const string Classmate = "10000000010";

    /// <summary>
    /// ChangeNumber and ChangePassword stand near the end because the steps before them count on
    /// the seeded account: the step "name", for one, looks the pupil up on the server under
    /// Demo.Pupil. SignInAsChanged has to come after both.
    /// </summary>
    public static Journey Pupil => new("pupil", app => app.SignIn(Demo.Pupil),
    [
        .. BeforeThePupilSignsIn,
        .. Lessons,
        .. Books,
        .. PupilsClass,
        .. PupilsCentre,
        ChangeAvatar("avatarLoad.action"),
        SendFeedback(Write("feedback_tab_Load.action")),
        About,
        ChangeNumber("registered_New?type=UPDATE_ACCOUNT"),
        ChangePassword(Write("userStpasswordNew")),
        SignInAsChanged(asTeacher: false),
        SignOut,
    ]);

    /// <summary>
    /// A request's kind belongs to its use, not to its route: getuser_tab_New is a Load when 忘记密码
    /// asks for a code, but a Write at sign-in, where an empty reply is a failure. The sign-in
    /// comes last, since the groups after it start from the main menu.
    /// </summary>
    static Step[] BeforeThePupilSignsIn =>
    [
        AskForCode("code_for_new_number", "注册", NewNumber, Write("verification_New_Account")),
        Register("我是学生", "registered_New?type=NEW"),
        AskForCode("code_for_account", "忘记密码", Classmate, Load("getuser_tab_New"), Write("verification_New")),
        ResetAPassword("我是学生", Classmate),
        new("carrier_hand_over", Background("yidong_New"))
        {
            IsSignedOut = true,
            Send = app => app.Restart(("appToken", Demo.CarrierToken)),
            HasWorked = app => app.Screens is MainMenu3,
        },
        new("carrier_sign_up", Write("yidong_userStpasswordNew"))
        {
            IsSignedOut = true,
            Prepare = app =>
            {
                // Starts the app with a token in place of a typed sign-in. Demo.CarrierToken in
                // the step above leads straight to MainMenu3, while this one leads to a form that
                // still has to be filled in.
                app.Restart(("appToken", Demo.NewCarrierToken));
                app.Fill("13900000003", null, "lucy7", FirstPassword, FirstPassword);
                // Confirmed here and not in Send, so that a second try only repeats the tap on 注册.
                app.ConfirmBySms();
            },
            Send = Taps("注册"),
            HasWorked = Shows("注册成功！"),
            Finish = Taps("登录"),
        },
        SignIn(Demo.Pupil, asTeacher: false, Write("studentLogin"), Write("getuser_tab_New"), Background(".png"),
            Background("getschool_tab_TableList1"), Background("getclass_tab_TableList_New_version"),
            Background("check_in_tab_New"), Background("get_version_update_New")),
    ];

    /// <summary>
    /// Two checks here are easy to weaken. Resend in voice_reply fails on purpose: after a failed
    /// sending, the recording must still be there to send again. In "like", the list pattern gives
    /// false for an empty wall, where an index would throw.
    /// </summary>
    static Step[] PupilsClass =>
    [
        new("homework", Load("gethomework_tab_TableSize"), Load("gethomework_tab_TableList"))
        {
            // The second tap picks the day, here 18, whose homework the reply steps below open
            // again for themselves.
            Send = Taps("作业", "18"),
            HasWorked = Shows("I ____ a cat."),
        },
        new("text_reply", Write("homeworkLoad.action"))
        {
            Prepare = app =>
            {
                // Goes as far as the text editor and sends nothing, so the reply goes out with 发送
                // in Send alone.
                app.TapInTurn("作业", "18", "文字");
                app.Fill("All done");
            },
            Send = Taps("发送"),
            HasWorked = app => IsInFront<HomeworkManger>()(app) && app.Sees("All done"),
        },
        new("voice_reply", Write("homeworkLoad.action"))
        {
            Prepare = Taps("作业", "18"),
            Send = app => app.RecordReply(spoken: 1),
            Resend = _ => Assert.Fail("The recording is lost."),
            HasWorked = app => IsInFront<HomeworkManger>()(app) && app.Replies()[^1].playAudiobtn.IsEffectivelyVisible,
        },
        new("hear_reply", Load(".ogg"))
        {
            Prepare = Taps("作业", "17"),
            Send = app => app.Tap(app.Replies()[0].playAudiobtn),
            HasWorked = app => app.Replies()[0].stopAudiobtn.IsVisible,
        },
        new("wall", Load("getfriendzone_tab_TableSize"), Load(WallScreen.List), Background(".jpg"))
        {
            Send = Taps("班级圈"),
            HasWorked = Shows("朗读之星"),
            Finish = app => app.Tap(app.CardOf(post => post.annex9 != "").Slots()[0]),
        },
        new("like", Write("friendzone_thumb_tab_New"))
        {
            Prepare = Taps("班级圈"),
            Send = app => app.Tap(app.Cards()[0].mHeartToggel),
            HasWorked = app => app.Cards() is [{ mHeartToggel.IsOn: true }, ..],
        },
        new("wall_video")
        {
            Prepare = Taps("班级圈"),
            Send = app => app.Tap(app.CardOf(post => post.Kind == ClassRoomJSONData.Attachment.Video).mVideoBtn),
            HasWorked = IsInFront<VideoPlayerManger>(),
        },
    ];

    /// <summary>
    /// The score steps depend on the order of rows. delete_score removes row 0 and expects 第一单元 to
    /// be gone, so that row must stay first even after add_score has added "Quiz". It also asks for
    /// the page to be in front, since the text is missing from other screens too.
    /// </summary>
    static Step[] PupilsCentre =>
    [
        new("calendar", Load("get_check_in_tab_New"))
        {
            // Needs a day on which the pupil has checked in, or no cell carries the class
            // checkedIn.
            Send = InCentre("签到日历"),
            HasWorked = app => app.Get<PersonalCenterCalander>().mDateList.Children
                .Any(cell => cell.Classes.Contains("checkedIn")),
        },
        new("own_report", Load("get_study_report_New"))
        {
            Send = InCentre("学习报告"),
            HasWorked = app => app.InFront<SkillCircle>().Count > 0,
        },
        new("scores", Load("get_academic_achievement_tab_TableList"))
        {
            Send = InCentre("我的成绩"),
            HasWorked = app => app.InFront<AcademicAchievementListBtn>().Count > 0,
        },
        new("add_score", Write("academic_achievement_tab_New?type=NEW"))
        {
            Prepare = app =>
            {
                app.OpenInCentre("我的成绩").Tap("添加成绩");
                app.Fill("Quiz", "88");
            },
            Send = Taps("保存"),
            HasWorked = app => app.InFront<AcademicAchievementListBtn>().Exists(row => row.TextHeader.Text!.StartsWith("Quiz")),
        },
        new("delete_score", Write("del_academic_achievement_tab"))
        {
            Prepare = InCentre("我的成绩"),
            Send = app => app.Tap(app.InFront<AcademicAchievementListBtn>()[0].DeleteButton),
            HasWorked = app => IsInFront<Academicachievement>()(app) && !app.Sees("第一单元"),
        },
        new("name", Write("registered_New?type=UPDATE"))
        {
            Prepare = InCentre("个人资料"),
            Send = app => app.Enter("姓名", "Lucy"),
            // A profile edit that failed stays on the page and goes out with the next one.
            HasWorked = app => $"{app.Server.GetJson("getuser_tab_New?username=" + Demo.Pupil)["name"]}" == "Lucy",
        },
        new("birthday", Write("birthday_New"))
        {
            Prepare = InCentre("个人资料"),
            Send = app =>
            {
                // The row opens the wheels, so it is tapped before they are looked up. 31 January
                // 2016 must come back as 2016-01-31, with the month padded to two digits.
                app.Tap("生日");
                app.Get<ProfilePanel>().mBirthdayWheels.TurnTo(new DateTime(2016, 1, 31));
                app.Tap("确定");
            },
            HasWorked = Shows("2016-01-31"),
        },
        new("search_school", Load("getschool_tab_TableListSearch"))
        {
            Prepare = app => app.Tap(app.OpenInCentre("个人资料").Get<ProfilePanel>().mSearchButton),
            Send = app => app.SearchFor("云杉"),
            Resend = Taps("搜索"),
            HasWorked = Shows("云杉路小学"),
        },
        new("choose_school", Write("getschool_tab_TableList1"))
        {
            Prepare = app =>
            {
                // Searching is set-up here, so the step names just the request that choosing a
                // result sends.
                app.Tap(app.OpenInCentre("个人资料").Get<ProfilePanel>().mSearchButton);
                app.SearchFor("云杉");
            },
            Send = Taps("云杉路小学"),
            HasWorked = IsInFront<ProfilePanel>(),
        },
    ];
}
