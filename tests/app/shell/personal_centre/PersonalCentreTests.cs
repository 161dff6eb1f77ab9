/*
 * Covers the personal centre: profile edits, school and class, birthday, avatar, feedback, the
 * cache and what a visitor may do. A typical test opens a page through OpenInCentre, makes the
 * network fail, checks that nothing was lost or shown too early, then calls Mend and repeats the
 * step. Results are checked both in the requests sent and in LoginManager or ProfileManager, often
 * after SignOutAndIn, which shows that the server has the value. Back closes the front dialog or
 * page, so the number of calls must match what is open.
 */
using Avalonia;
using Avalonia.Controls;

namespace Tarnwick.Tests;

public class PersonalCentreTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void What_a_pupil_edits_is_there_at_the_next_sign_in(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("我的");
        app.Screenshot("centre/pupil");
        app.Tap("个人资料");
        app.Screenshot("centre/profile");
        app.Enter("姓名", "Lucy");
        // Text that is no number is refused with a message. Back closes only that message, and the
        // next Enter replaces the entry.
        app.Enter("身高（厘米）", "tall");
        app.AssertSees("请填数字，比如135。");
        app.Screenshot("centre/input");
        app.Back();
        app.Enter("身高（厘米）", "141");
        app.Enter("体重（千克）", "33.5");
        app.Pick("性别", 0);
        app.Pick("血型", 2);
        app.Pick("年级", 1);
        // A new grade makes the old class invalid, so the update itself sends -1 as the class.
        // That is why a class is picked next and compared at the end.
        Assert.Equal("-1", app.Network.To("registered_New")[^1].Query("classid"));
        app.Tap("班级");
        app.Screenshot("centre/picker");
        app.Tap("确定");
        var classId = LoginManager.Pupil!.classid;
        app.Tap("生日");
        // Turning only the month wheel from 31 January 2016 to February leaves no 31st to keep.
        // The day falls back to the 29th, as 2016 is a leap year, and 2016-02-29 is what must be
        // stored.
        app.Get<ProfilePanel>().mBirthdayWheels.TurnTo(new DateTime(2016, 1, 31));
        app.InFront<WheelPicker>()[1].SelectedIndex = 1;
        app.Screenshot("centre/birthday");
        app.Tap("确定");
        app.Back();
        app.SignOutAndIn(Demo.Pupil);

        var pupil = LoginManager.Pupil!;
        Assert.NotEqual("-1", classId);
        Assert.Equal(("Lucy", "F", "AB", "141", "33.5", "2016-02-29", "4", classId),
            (pupil.name, pupil.sex, pupil.bloodgroup, pupil.height, pupil.bodyweight, pupil.birthday,
                pupil.gradeid, pupil.classid));
    }

    [AvaloniaFact]
    public void A_new_grade_and_class_reach_the_training_and_the_wall()
    {
        using var app = AppDriver.AsPupil();
        // The wall is opened once beforehand so that it holds the old class's cards. After the
        // change and a failed load they must be gone, with a retry offered in their place.
        app.Tap("班级圈");
        app.Back();
        app.OpenInCentre("个人资料").Pick("年级", 1);
        app.Pick("班级", 0);
        app.Back();
        app.Back();
        app.AssertSees("四年级下");

        app.Network.Fail("getfriendzone_tab_TableSize");
        app.Tap("班级圈");
        app.Tap("好的");
        Assert.Empty(app.Cards());
        app.AssertSees("重试");
    }

    /// <summary>
    /// Confirming the value already set is no change, so the class must not be reset to -1 as it is
    /// for a different grade.
    /// </summary>
    [AvaloniaFact]
    public void Confirming_the_same_school_or_grade_keeps_the_class()
    {
        using var app = AppDriver.AsPupil().OpenInCentre("个人资料");
        foreach (var row in new[] { "学校", "年级" })
        {
            app.Tap(row);
            app.Tap("确定");
            Assert.Equal($"{Demo.ClassId}", LoginManager.Pupil!.classid);
        }
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_pupil_s_profile_update_logs_its_URL_before_it_goes(bool asTeacher)
    {
        using var app = (asTeacher ? AppDriver.AsTeacher() : AppDriver.AsPupil()).OpenInCentre("个人资料");
        // Opening the page logs and sends too, so both lists are cleared to leave only the effect
        // of the one pick.
        app.LogLines.Clear();
        app.Network.Requests.Clear();
        app.Pick("性别", 1);
        Assert.Single(app.Network.To("registered_New"));
        Assert.Equal(!asTeacher, app.LogLines.Any(line => line.StartsWith("ToUpdate: ")));
        Assert.Contains(app.LogLines, line => line.StartsWith("UpdateProfile Finished Successfully!: "));
    }

    [AvaloniaFact]
    public void A_school_that_the_cache_lacks_survives_another_edit()
    {
        using var app = new AppDriver();
        // The school list comes back as null, so the school id in the update can only come from
        // the pupil's own record and not from a lookup.
        app.Network.Answer("getschool_tab_TableList1", "null");
        app.SignIn(Demo.Pupil).OpenInCentre("个人资料").Enter("姓名", "12");
        var sent = Assert.Single(app.Network.To("registered_New"));
        // MTIg is base64 for 12 followed by a space: the name is sent with a space added to its
        // end.
        Assert.Equal(("MTIg", $"{Demo.SchoolId}", "3", $"{Demo.ClassId}"),
            (sent.Query("name"), sent.Query("schoolid"), sent.Query("gradeid"), sent.Query("classid")));
    }

    [AvaloniaFact]
    public void The_birthday_wheels_open_at_the_kept_birthday_after_a_cancel_or_a_failure()
    {
        using var app = AppDriver.AsPupil().OpenInCentre("个人资料");
        var wheels = app.Get<ProfilePanel>().mBirthdayWheels;
        var kept = LoginManager.Pupil!.birthday;
        app.Tap("生日");
        wheels.TurnTo(new DateTime(2016, 1, 31));
        // The turned wheels are abandoned here, and the next opening must start from the kept
        // birthday again. Confirming without a turn then sends exactly that date.
        app.Back();
        app.Tap("生日");
        app.Tap("确定");

        app.Network.Fail("birthday_New");
        app.Tap("生日");
        wheels.TurnTo(new DateTime(2015, 3, 3));
        app.Tap("确定");
        app.AssertSees(Notice.NetworkError);
        app.Back();
        app.Network.Mend();
        app.Tap("生日");
        app.Tap("确定");

        var sent = app.Network.To("birthday_New");
        // The failed request is recorded as well, so the middle date appears although it was not
        // kept. The third one shows that the wheels went back after the failure.
        Assert.Equal([kept, "2015-03-03", kept], sent.Select(request => request.Query("birthday")));
        app.AssertSees(kept);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_cropped_avatar_is_shown_only_once_it_has_been_uploaded(string language)
    {
        using var app = AppDriver.AsPupil(language).OpenInCentre("个人资料");
        var before = ProfileManager.Inctance.mCurrentAvatar;
        app.Tap("头像");
        app.Tap(app.InFront<Toggle>()[7]);
        app.Screenshot("centre/chooser");
        app.Tap("就用这张");
        app.Screenshot("centre/cropper");
        // Leaving the cropper discards the picture, so there is nothing to save and the button
        // stays disabled.
        app.Back();
        Assert.False(app.Get<AvatarPanel>().mSaveButton.IsEnabled);
        app.Tap("换一张");
        app.Tap(app.InFront<Toggle>()[7]);
        app.Tap("就用这张");
        app.Tap("完成");
        app.Screenshot("centre/avatar");

        app.Network.Fail("avatarLoad", Fault.ServerError);
        app.Tap("保存");
        app.AssertSees(Notice.NetworkError);
        // The failed upload must leave the old avatar in use; only the successful second save may
        // replace it.
        Assert.Same(before, ProfileManager.Inctance.mCurrentAvatar);
        app.Back();
        app.Network.Mend();
        app.Tap("保存");
        Assert.NotSame(before, ProfileManager.Inctance.mCurrentAvatar);
        app.Back();
        app.SignOutAndIn(Demo.Pupil);
        app.Screenshot("centre/new_avatar");
        var sent = app.Network.To("avatarLoad.action")[^1].Form!.Parts.Single().Bytes;
        // The bytes behind the avatar address of the freshly signed-in pupil equal those of the
        // last upload, so the picture made the whole round trip.
        Assert.Equal(sent, app.Server.GetBytes(LoginManager.Pupil!.avatar));
        Assert.Equal(new PixelSize(256, 256), ProfileManager.Inctance.mCurrentAvatar!.PixelSize);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Feedback_needs_a_contact_line_and_is_kept_until_it_has_been_sent(string language)
    {
        using var app = AppDriver.AsPupil(language).OpenInCentre("帮助与反馈");
        var form = app.Get<HelpCenterPanel>();
        app.Type(form.mMessageInput, "没有声音");
        app.Tap("提交");
        app.AssertSees("请填写反馈内容和联系方式。");
        app.Back();
        app.Type(form.mContactInput, "12345");
        app.PutInGallery(400, 300);
        // Every slot is filled and the middle one emptied again, to leave a gap between the
        // pictures.
        foreach (var slot in form.Slots)
        {
            app.Tap(slot.AddButton);
            app.Tap("相册");
        }
        app.Tap(form.Slots[1].RemoveButton);
        app.Screenshot("centre/feedback");

        app.Network.Fail("feedback_tab");
        app.Tap("提交");
        app.AssertSees(Notice.NetworkError);
        app.Back();
        // The counter still shows the four characters of the message, so the failure did not empty
        // the form.
        app.AssertSees("4/100");
        app.Network.Mend();
        app.Tap("提交");
        app.AssertSees("反馈已发送，谢谢！");
        var sent = app.Network.To("feedback_tab_Load.action")[^1];
        Assert.Equal($"suffix=jpg&userid={Demo.PupilId}&useraccount={Demo.Pupil}&usertype=student", sent.Query());
        // The part names follow the slot and not the order of sending: the third picture stays
        // upload3 although upload2 is missing.
        Assert.Equal(["feedback_content", "upload", "upload3"], sent.Form!.Parts.Select(part => part.Name));
        // Message and contact travel as one encoded text, joined by a space and two line breaks.
        Assert.Equal("没有声音 \n\n12345", LoginManager.DecodeUTFString(sent.Form.Parts[0].Text));
        app.Back();
        app.AssertSees("0/100");
        Assert.All(form.Slots, slot => Assert.Null(slot.Picture));
        app.Tap("联系客服");
        Assert.Equal(["tel://" + Settings.CustomerServiceNumber], app.Devices.Host.OpenedUrls);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_short_feedback_is_an_upload_with_or_without_a_picture_and_an_empty_reply_keeps_it(bool withPicture)
    {
        using var app = AppDriver.AsPupil().OpenInCentre("帮助与反馈");
        var form = app.Get<HelpCenterPanel>();
        app.Type(form.mMessageInput, "好");
        app.Type(form.mContactInput, "1");
        if (withPicture)
        {
            app.PutInGallery(400, 300);
            app.Tap(form.Slots[0].AddButton);
            app.Tap("相册");
        }
        // An empty reply does not confirm the write, so it is reported as a network error and the
        // form keeps its entries.
        app.Network.Fail("feedback_tab", Fault.Empty);
        app.Tap("提交");
        app.AssertSees(Notice.NetworkError);
        app.Back();
        Assert.Equal(("好", "1", withPicture), (form.mMessageInput.Value, form.mContactInput.Value, form.Slots[0].Picture is not null));

        app.Network.Mend();
        app.Tap("提交");
        app.AssertSees("反馈已发送，谢谢！");
        var sent = app.Network.To("feedback_tab_Load.action");
        Assert.Equal(2, sent.Count);
        // Both attempts have to be multipart, even when there is no picture to attach.
        Assert.All(sent, request => Assert.Equal((true, withPicture),
            (request.Form!.IsMultipart, request.Form.Parts.Exists(part => part is { Name: "upload", Bytes: not null }))));
    }

    [AvaloniaFact]
    public void Clearing_the_cache_reports_the_size_it_had()
    {
        using var app = AppDriver.AsPupil().OpenInCentre("清除缓存");
        // The size is read before the confirmation, since the message reports what was cleared,
        // and by then the cache is empty.
        var size = Http.Current.Cache.Size;
        app.Tap("确定");
        app.AssertSees("\n" + PersonalCenterManger.ToFileSize(size));
        app.Back();
        Assert.True(size > 0);
        app.AssertSees("0 Bytes");
        // The first Back closed the message and this one leaves the centre for the menu. It must
        // not also reach the menu, where a pupil's Back minimises the window.
        app.Back();
        app.AssertSees("同步训练");
        Assert.Equal(WindowState.Normal, app.Window.WindowState);
    }

    /// <summary>
    /// 1024 is the step between units. 1152 bytes are 1.125 KB and are written as 1.12, and 3
    /// &lt;&lt; 19 is one and a half times 1 &lt;&lt; 20.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 Bytes")]
    [InlineData(1024, "1 KB")]
    [InlineData(1152, "1.12 KB")]
    [InlineData(3 << 19, "1.5 MB")]
    [InlineData(1 << 30, "1 GB")]
    public void Sizes_are_written_in_the_largest_unit(long bytes, string text) =>
        Assert.Equal(text, PersonalCenterManger.ToFileSize(bytes));

    [AvaloniaFact]
    public void A_visitor_writes_nothing_to_the_shared_account_but_may_send_feedback()
    {
        using var app = AppDriver.AsVisitor().OpenInCentre("个人资料");
        app.Network.Requests.Clear();
        app.Enter("姓名", "Guest");
        // Name and birthday can be confirmed, but neither may cause a request; the closing check
        // would count it.
        app.Tap("生日");
        app.Tap("确定");
        app.Tap("头像");
        app.Tap("再看看");
        app.Back();
        app.Tap("帮助与反馈");
        app.InFront<InputField>().ForEach(input => app.Type(input, "hello"));
        app.Tap("提交");
        app.AssertSees("反馈已发送，谢谢！");
        app.Back();
        app.Back();
        app.Network.Answer("get_academic", """[{"id":1,"name":"Test 1","score":90}]""");
        app.Tap("我的成绩");
        app.Tap("添加成绩");
        app.Tap("再看看");
        app.Tap(app.InFront<AcademicAchievementListBtn>()[0].DeleteButton);
        app.Tap("再看看");
        // Collection demands exactly these two requests in this order, so any write from the
        // profile, avatar or results pages fails the test.
        Assert.Collection(app.Network.Requests,
            feedback => Assert.Contains("feedback_tab_Load.action", feedback.Url),
            list => Assert.Contains("get_academic", list.Url));
    }
}
