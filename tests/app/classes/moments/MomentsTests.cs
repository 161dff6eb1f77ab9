/*
 * Covers the class wall of posts: grouping by day, author pages, single posts, the slide show,
 * likes and deletion. The grouping test calls MomentDay.Group without an app; the others sign in
 * through AppDriver, open the wall or a made-up post and follow taps from screen to screen.
 * Several read the recorded requests to see when data is fetched, so a needless load can fail a
 * test even if the screen looks right.
 */
using static Tarnwick.Classes.ClassRoomJSONData;

namespace Tarnwick.Tests;

public class MomentsTests
{
    /// <summary>
    /// Years are ignored, so 2019-03-05 and 2020-03-05 share a group. A post whose time cannot be
    /// read joins the group before it: in the last case "soon" has none before it and opens a group
    /// labelled …, while the blank third time counts towards 3/5 and makes it three.
    /// </summary>
    [Theory]
    [InlineData("2019-03-05 08:00:00|2019-03-05 07:00:00|2019-03-04 09:00:00", "3/5 x2, 3/4 x1")]
    [InlineData("2019-01-01 08:00:00", "1/1 x1")]
    [InlineData("2019-03-05|2020-03-05", "3/5 x2")]
    [InlineData("soon|2019-03-05||2019-03-05", "… x1, 3/5 x3")]
    public void Posts_are_grouped_by_month_and_day(string times, string groups) => Assert.Equal(groups, string.Join(", ",
        MomentDay.Group(times.Split('|').Select(time => new ClassRoomJSONData { creationtime = time }))
            .Select(day => $"{day.Label} x{day.Posts.Count}")));

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_pupil_goes_from_an_avatar_to_a_single_post_and_its_pictures_and_back(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("班级圈");
        app.Tap(app.Cards()[0].mAvatarBtn);
        Assert.Equal("pageNow=0&classid=1000&creator=1002&type=1", app.Network.To(WallScreen.List)[1].Query());
        app.AssertSees("王老师", language == "zh" ? "三年级1班" : "Grade 3 Class 1", "3/18", "3/17");
        app.Screenshot("moments/author");

        app.CardOf(post => post.Kind == Attachment.None);
        app.Screenshot("moments/author_end");
        var zoo = app.CardOf(post => post.annex9 != "");
        // The card shows four of the nine pictures; the slide show and the single post below cover
        // all nine.
        Assert.Equal(4, zoo.Slots().Count);
        app.Tap(zoo.Slots()[3]);
        app.AssertSees("4/9");
        app.Screenshot("moments/slide_show");
        app.Back();
        app.Tap(zoo.mOpenPostBtn);
        app.Screenshot("moments/single_post");
        var single = Assert.Single(app.Cards());
        Assert.Equal((9, false), (single.Slots().Count, single.mHeartToggel.IsVisible));
        app.Back();
        app.Back();

        app.Tap(app.Cards()[1].mAvatarBtn);
        // The wall and the first author page made two list requests, and this second visit adds
        // none. Leaving the wall ends that reuse, so reopening both makes four.
        Assert.Equal(2, app.Network.To(WallScreen.List).Count);
        app.Back();
        app.Back();
        app.Tap("班级圈");
        app.Tap(app.Cards()[0].mAvatarBtn);
        Assert.Equal(4, app.Network.To(WallScreen.List).Count);
    }

    [AvaloniaFact]
    public void The_slide_show_opens_on_the_tapped_picture_past_empty_slots_and_fetches_each_page_when_it_is_reached()
    {
        using var app = AppDriver.AsPupil();
        // annex3 is missing and the counter below ends at three, so the slot at index 1 holds
        // annex4 and opens page 2. Taking the slot's index for an annex number would fetch the
        // wrong file.
        app.OpenWallOf(Json.Read<ClassRoomJSONData>("""
            {"attachtype": 1, "annex1": "large1.jpg", "annex1_small": "1.gif", "annex2": "large2.jpg", "annex2_small": "2.PNG",
             "annex4": "large4.jpg", "annex4_small": "4.jpg", "annex5": "large5.jpg", "annex5_small": "5.jpg"}
            """)!);
        // The query is lazy and runs anew at each use, so the second assertion also sees requests
        // made after the drag. Thumbnails are left out by their names.
        IEnumerable<string> Fetched() =>
            app.Network.Requests.Select(sent => Path.GetFileName(sent.Url)).Where(name => name.StartsWith("large"));

        app.Tap(app.Cards()[0].Slots()[1]);
        app.AssertSees("2/3");
        Assert.Equal(["large4.jpg"], Fetched());
        app.Drag(app.Get<ImageSlideShowManager>().mPager, -400, 0);
        Assert.Equal(["large4.jpg", "large5.jpg"], Fetched());
    }

    [AvaloniaFact]
    public void A_single_picture_is_shown_without_arrows()
    {
        using var app = AppDriver.AsPupil();
        app.OpenWallOf(Json.Read<ClassRoomJSONData>("""{"attachtype": 1, "annex1": "large1.jpg", "annex1_small": "1.jpg"}""")!);
        app.Tap(app.Cards()[0].Slots()[0]);
        var show = app.Get<ImageSlideShowManager>();
        app.AssertSees("1/1");
        Assert.False(show.mPreviousBtn.IsVisible || show.mNextBtn.IsVisible);
        app.Screenshot("moments/single_picture");
    }

    [AvaloniaFact]
    public void A_late_reply_for_another_author_is_dropped()
    {
        using var app = AppDriver.AsPupil();
        app.Tap("班级圈");
        // Holds back the answer for author 1002 until the returned delegate is called. By then the
        // page has moved on to an author without posts, and accepting the late answer would
        // replace the empty notice.
        var answer = app.Network.Hold("creator=1002&type=1");
        app.Tap(app.Cards()[0].mAvatarBtn);
        app.Get<UserMomentsManager>()
            .LoadClassroomData(ClassRoomManger.ListUrl(0, Demo.ClassId, Demo.ColleagueId, byCreator: true));
        app.Settle();
        answer();
        app.Settle();
        app.AssertSees("还没有分享");
        app.Screenshot("moments/empty");
    }

    [AvaloniaFact]
    public void A_teacher_sees_the_likes_and_loses_a_post_only_when_it_was_deleted()
    {
        using var app = AppDriver.AsTeacher();
        app.Tap("班级圈");
        app.AssertSees("王老师", "三年级1班");
        // The heart is lit but disabled: a teacher can see likes, not give them.
        Assert.Equal((true, false), (app.Cards()[0].mHeartToggel.IsOn, app.Cards()[0].mHeartToggel.IsEnabled));
        app.Network.Fail("del_friendzone_tab", Fault.ServerError);
        app.Tap(app.Cards()[0].mRemoveMessgesBtn);
        app.Screenshot("moments/delete");
        app.Tap("确定");
        app.Tap("好的");
        app.AssertSees("朗读之星");

        app.Network.Mend();
        app.Tap(app.Cards()[0].mRemoveMessgesBtn);
        app.Tap("确定");
        Assert.False(app.Sees("朗读之星"));
        // Reopening the wall shows that the post is gone for good and not just hidden on the open
        // screen.
        app.Back();
        app.Tap("班级圈");
        Assert.Contains("英语角", app.Cards()[0].mChatText.Text);
    }
}
