/*
 * Exercises the class wall as pupil, teacher and visitor: loading posts, liking them, playing
 * sound and video, deleting, and scrolling a long list. A wall loads in two steps, first a size
 * request and then a list request whose page follows from the size, so tests can fail or answer
 * either one. Cards are looked up afresh through the driver after the wall changes, because a card
 * may be showing another post by then. HeartOf reads a like as the pair of toggle state and shown
 * count.
 */
using static Tarnwick.Classes.ClassRoomJSONData;

namespace Tarnwick.Tests;

public class ClassWallTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_pupil_likes_a_post_hears_one_and_watches_one(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("班级圈");
        app.Screenshot("wall/pupil");
        // The size and list requests carry different creator ids, so both queries are pinned in
        // full.
        Assert.Equal("classid=1000&creator=1002&type=0", app.Network.To("getfriendzone_tab_TableSize").Single().Query());
        Assert.Equal("pageNow=1&classid=1000&creator=1001&type=0", app.Network.To(WallScreen.List).Single().Query());
        Assert.False(app.Sees("删除"));
        app.Tap(app.Cards()[0].mHeartToggel);
        Assert.Equal((true, "4"), HeartOf(app.Cards()[0]));

        app.Tap(app.CardOf(post => post.Kind == Attachment.Audio).mbtnPlayAudio);
        app.Screenshot("wall/audio");
        app.Tap("停止播放");
        app.Tap("重听录音");
        // Replaying starts a second sound instead of resuming the first, so the speaker has two
        // entries: the stopped one is over and the new one still runs.
        Assert.Equal([true, false], app.Devices.Speaker.Played.Select(sound => sound.IsOver));

        app.Tap(app.CardOf(post => post.Kind == Attachment.Video).mVideoBtn);
        Assert.IsType<VideoPlayerManger>(Stage.Current.FrontCover);
        // Opening a video ends the sound that was playing.
        Assert.True(app.Devices.Speaker.Played[1].IsOver);
        app.Back();
        app.Screenshot("wall/video");
        app.Back();
        app.AssertSees("同步训练");

        app.Tap("班级圈");
        // The wall was left and opened again, so the like has to survive outside the card that was
        // tapped.
        Assert.Equal((true, "4"), HeartOf(app.Cards()[0]));
    }

    [AvaloniaTheory]
    [InlineData("3", "4")]
    [InlineData("many", "many")]
    public void A_like_shows_at_once_and_is_taken_back_when_it_is_lost(string before, string liked)
    {
        using var app = AppDriver.AsPupil();
        app.OpenWallOf(new ClassRoomJSONData { id = 7, thumbnum = before });
        app.Network.Answer("friendzone_thumb", "\"1001\"");
        app.Tap(app.Cards()[0].mHeartToggel);
        Assert.Equal((true, liked), HeartOf(app.Cards()[0]));

        // The second tap takes the like away, but its request fails, so heart and count must
        // return to the liked state.
        app.Network.Fail("friendzone_thumb", Fault.ServerError);
        app.Tap(app.Cards()[0].mHeartToggel);
        app.Tap("好的");
        Assert.Equal((true, liked), HeartOf(app.Cards()[0]));
        // Liking and unliking send the same query. Nothing in it says which was meant.
        Assert.Equal(["frid=7&userid=1001", "frid=7&userid=1001"],
            app.Network.To("friendzone_thumb_tab_New").Select(sent => sent.Query()));
    }

    [AvaloniaTheory]
    [InlineData("\"0\"", null, "老师还没有分享，过几天再来看看吧。")]
    [InlineData("\"40\"", "2", "王老师")]
    [InlineData("\"45\"", "3", "王老师")]
    [InlineData("<html>", null, Notice.NetworkError)]
    public void The_size_reply_decides_what_is_asked_for(string size, string? pages, string shown)
    {
        using var app = AppDriver.AsPupil();
        app.Network.Answer("TableSize", size);
        app.Tap("班级圈");
        Assert.Equal(pages, app.Network.To(WallScreen.List).SingleOrDefault()?.Query("pageNow"));
        app.AssertSees(shown);
    }

    [AvaloniaFact]
    public void A_wall_that_failed_to_load_can_be_tried_again()
    {
        using var app = AppDriver.AsPupil();
        app.Network.Fail(WallScreen.List, Fault.CutShort);
        app.Tap("班级圈");
        // Closes the notice. The retry button stays on the wall behind it.
        app.Back();
        app.Screenshot("wall/failed");
        app.Network.Mend();
        app.Tap("重试");
        Assert.NotEmpty(app.Cards());
        Assert.False(app.Sees("重试"));
    }

    [AvaloniaFact]
    public void The_posts_of_a_class_that_was_left_do_not_stand_in_for_a_wall_that_fails_to_load()
    {
        using var app = AppDriver.AsPupil();
        app.Tap("班级圈");
        app.Back();
        // Changing the class on the signed-in pupil makes the next opening ask for another wall
        // while posts of the first may still be in memory.
        LoginManager.Pupil!.classid = $"{Demo.OtherClassId}";
        app.Network.Fail("TableSize");
        app.Tap("班级圈");
        app.Back();
        app.AssertSees("重试");
        Assert.False(app.Sees("王老师"));
    }

    [AvaloniaFact]
    public void A_teachers_audio_post_plays_on_under_the_editor_and_past_another_posts_deletion_but_not_its_own()
    {
        using var app = AppDriver.AsTeacher().SelectFirstClass();
        app.Tap("班级圈");
        var audio = app.CardOf(post => post.Kind == Attachment.Audio);
        // The post is remembered rather than its card, since the card has to be found again after
        // another post is deleted.
        var audioPost = audio.mClassRoomJSONData;
        app.Tap(audio.mbtnPlayAudio);
        app.Tap("写分享");
        app.Back();
        // The editor was opened and closed on top of the wall, and the one sound must still be
        // running.
        Assert.False(Assert.Single(app.Devices.Speaker.Played).IsOver);

        app.Tap(app.CardOf(post => post.Kind != Attachment.Audio).mRemoveMessgesBtn);
        app.Tap("确定");
        Assert.False(app.Devices.Speaker.Played[0].IsOver);
        app.Tap(app.CardOf(post => post == audioPost).mRemoveMessgesBtn);
        app.Tap("确定");
        Assert.True(app.Devices.Speaker.Played[0].IsOver);
    }

    [AvaloniaFact]
    public void A_pupils_sound_plays_on_through_the_authors_page_and_a_single_post_and_back()
    {
        using var app = AppDriver.AsPupil();
        app.Tap("班级圈");
        var audio = app.CardOf(post => post.Kind == Attachment.Audio);
        app.Tap(audio.mbtnPlayAudio);
        app.Tap(audio.mAvatarBtn);
        app.Tap(app.CardOf(post => post.Kind == Attachment.Audio).mOpenPostBtn);
        // Two steps back lead from the single post to the author's page and on to the wall. The
        // sound ends with the third, which leaves the wall.
        app.Back();
        app.Back();
        Assert.False(Assert.Single(app.Devices.Speaker.Played).IsOver);
        app.Back();
        Assert.True(app.Devices.Speaker.Played[0].IsOver);
    }

    [AvaloniaFact]
    public void A_long_wall_builds_only_the_cards_in_view_and_leaves_nothing_of_one_post_on_the_next()
    {
        using var app = AppDriver.AsPupil();
        // The posts vary in cycles of 2, 3 and 5, so neighbours differ in text, like and
        // attachment. Post 6 has no text, no like and two pictures; post 11 has text, a like and
        // one picture. A card that keeps anything from its previous post is caught.
        app.OpenWallOf(Enumerable.Range(0, 200).Select(number => new ClassRoomJSONData
        {
            content = number % 3 == 0 ? "" : $"post {number}",
            attachtype = number % 5,
            annex1_small = "a.jpg",
            annex2_small = number % 2 == 0 ? "b.jpg" : "",
            thumb = $"{number % 2}",
            id = number,
        }));
        var view = app.Get<ClassRoomManger>().mScrollRect;
        // The cap of 500 steps ends the loop if the end of the list is never reached.
        for (var steps = 0; view.VerticalPosition < 1 && steps < 500; steps++)
        {
            view.Offset += new Avalonia.Vector(0, 900);
            // Without a layout pass the cards would still be those of the previous offset.
            app.Window.UpdateLayout();
            Assert.All(app.Cards().Zip(app.Cards().Skip(1)),
                pair => Assert.True(pair.First.Bounds.Bottom <= pair.Second.Bounds.Top));
            Assert.All(app.Cards(), card =>
            {
                var post = card.mClassRoomJSONData;
                Assert.Equal((post.content, post.id % 2 == 1), (card.mChatText.Text, card.mHeartToggel.IsOn));
                // Attachment type 1 means pictures: even ids have two and odd ids one. Other types
                // must show no picture slot.
                Assert.Equal(post.attachtype == 1 ? 2 - post.id % 2 : 0, card.Slots().Count(slot => slot.IsEffectivelyVisible));
            });
        }
        app.AssertSees("post 199");
        // Counts cards across the whole screen and not just those in front, so cards built but
        // hidden would show up too.
        Assert.InRange(AppDriver.All<ClassRoomProfile>(app.Screens).Count, 1, 12);
        // Setting the heart while a card is filled must not be taken for a tap and sent as a like.
        Assert.Empty(app.Network.To("friendzone_thumb_tab_New"));
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_visitor_looks_around_the_demo_wall_without_a_request(string language)
    {
        using var app = AppDriver.AsVisitor(language);
        // Requests from signing in are dropped here, so the final check covers the wall alone.
        app.Network.Requests.Clear();
        app.Tap("班级圈");
        app.Screenshot("wall/visitor");
        app.Tap(app.Cards()[0].Slots()[1]);
        app.AssertSees("2/3");
        app.Back();
        // The heart is locked for a visitor but still shows the demo post's like and count.
        Assert.False(app.Cards()[0].mHeartToggel.IsEnabled);
        Assert.Equal((true, "18"), HeartOf(app.Cards()[0]));
        app.Tap(app.Cards()[1].mVideoBtn);
        Assert.IsType<VideoPlayerManger>(Stage.Current.FrontCover);
        Assert.Empty(app.Network.Requests);
    }

    [AvaloniaFact]
    public void A_pupil_without_a_class_is_led_to_the_class_form()
    {
        using var app = AppDriver.AsPupil();
        LoginManager.Pupil!.classid = "0";
        app.Tap("班级圈");
        app.Screenshot("wall/no_class");
        // Class 0 means no class and is sent as -1.
        Assert.Equal("-1", app.Network.To("getfriendzone_tab_TableSize").Single().Query("classid"));
        app.Tap("去设置");
        Assert.IsType<SetupStudentClassMain>(Stage.Current.FrontCover);
        app.Back();
        app.Screenshot("wall/no_class_later");
        app.AssertSees("老师还没有分享，过几天再来看看吧。");
        Assert.False(app.Sees("示例老师"));
    }

    [AvaloniaFact]
    public void Without_a_profile_the_fixed_sample_class_is_asked_for()
    {
        using var app = AppDriver.AsPupil();
        LoginManager.CurrentProfile = null;
        app.OpenWallOf(new ClassRoomJSONData { content = "From the sample class" });
        app.Back();
        app.AssertSees("From the sample class");
        // With no profile to read from, class 21 and creator 10 are sent.
        Assert.Equal("pageNow=0&classid=21&creator=10&type=0", app.Network.To(WallScreen.List).Single().Query());
    }

    static (bool IsOn, string? Count) HeartOf(ClassRoomProfile card) => (card.mHeartToggel.IsOn, card.mHeartNrText.Text);
}
