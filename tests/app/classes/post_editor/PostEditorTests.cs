/*
 * Follows a teacher's post from the editor to the class wall. Sending has two stages: the text
 * goes to NewPost, whose answer must supply an id, and then the pictures go to Upload, one request
 * apiece. The tests break one stage or the other and check that nothing is lost before another try
 * and that no picture ends up in the wrong post.
 */
using Avalonia;
using Avalonia.Media.Imaging;

namespace Tarnwick.Tests;

public class PostEditorTests
{
    const string NewPost = "friendzone_tab_New";
    const string Upload = "friendzoneLoad.action";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_teacher_posts_a_text_with_the_pictures_that_were_kept(string language)
    {
        using var app = AppDriver.AsTeacher(language);
        var editor = app.OpenPostEditor(pictures: 3);
        app.Tap("发送");
        app.AssertSees("请先写几句话再发送。");
        app.Back();
        app.Tap(app.InFront<PictureSlot>()[1].RemoveButton);
        app.Type(editor.mInputText, "Zoo&day");
        app.AssertSees("7/200");
        Assert.Equal(ProfileManager.Inctance.mCurrentGradeClasstext, editor.mClassText.Text);
        app.Screenshot("post_editor/filled");

        app.Tap("发送");
        app.Screenshot("post_editor/sent");
        // "Zoo&day" contains no space and is sent with one appended, whereas "a b" in the next
        // test goes out unchanged.
        Assert.Equal($"content={TestServer.Coded("Zoo&day ")}&frid=&userid=1002&classid=1000&type=NEW",
            app.Network.To(NewPost).Single().Query(), ignoreCase: true);
        app.Tap("好的");
        app.Screenshot("moments/teacher");
        Assert.Equal(("Zoo&day ", 2), (app.Cards()[0].mChatText.Text, app.Cards()[0].Slots().Count));
        app.Back();
        app.AssertSees("切换班级");
    }

    [AvaloniaFact]
    public void Nine_pictures_fill_the_slots_and_a_large_one_is_sent_at_its_size()
    {
        using var app = AppDriver.AsTeacher();
        var editor = app.OpenPostEditor(pictures: 9);
        // Nine slots are taken already, and the large picture goes out as the ninth upload, index
        // 8, with its 4000 by 3000 pixels intact.
        editor.sethelpcenterImage(new WriteableBitmap(new PixelSize(4000, 3000), new Vector(96, 96)));
        app.Type(editor.mInputText, "a b");
        app.Tap("发送");
        app.AssertSees("分享成功！");
        Assert.Equal(new PixelSize(4000, 3000),
            Pictures.Decode(app.Network.To(Upload)[8].Form!.Parts.Single().Bytes!, int.MaxValue)!.PixelSize);
        Assert.Equal("a b", LoginManager.DecodeUTFString(app.Network.To(NewPost).Single().Query("content")!));
    }

    /// <summary>
    /// Either fault leaves the app without an id, so no picture may be uploaded. After Back the
    /// text and the picture are still in the editor, and the second send needs no new input.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Fault.Html)]
    [InlineData(Fault.ServerError)]
    public void A_post_without_an_id_is_no_success_and_can_be_sent_again(Fault fault)
    {
        using var app = AppDriver.AsTeacher();
        app.Type(app.OpenPostEditor(pictures: 1).mInputText, "Hello class");
        app.Network.Fail(NewPost, fault);
        app.Tap("发送");
        app.AssertSees(Notice.NetworkError);
        app.Back();
        Assert.Empty(app.Network.To(Upload));

        app.Network.Mend();
        app.Tap("发送");
        app.AssertSees("分享成功！");
        Assert.Single(app.Network.To(Upload));
    }

    [AvaloniaTheory]
    [InlineData("重试", 2)]
    [InlineData("不传了", 0)]
    public void A_failed_upload_is_retried_on_the_same_post_or_dropped_but_never_passed_on(string choice, int arrived)
    {
        using var app = AppDriver.AsTeacher();
        var editor = app.OpenPostEditor(pictures: 2);
        app.Type(editor.mInputText, "First post");
        app.Network.Fail(Upload, Fault.ServerError);
        app.Tap("发送");
        app.AssertSees("还有 2 张图片");
        app.Screenshot("post_editor/upload_failed");
        app.Network.Mend();
        app.Tap(choice);
        // 重试 ends in a popup that has to be closed, while 不传了 leads straight on.
        if (arrived > 0)
            app.Tap("好的");

        app.Tap("写分享");
        app.Screenshot("post_editor/empty");
        app.Type(editor.mInputText, "Second post");
        app.Tap("发送");
        app.Tap("好的");
        // The newest post comes first. One editor wrote both posts, so pictures left over from the
        // first would raise the second's count above 0.
        Assert.Equal([("Second post", 0), ("First post", arrived)], app.Get<UserMomentsManager>().mClassRoomJSONData.Take(2)
            .Select(post => (LoginManager.DecodeUTFString(post.content), post.Thumbnails.Count(name => name != ""))));
    }
}
