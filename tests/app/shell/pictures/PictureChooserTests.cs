/*
 * Checks the picture chooser shared by feedback, avatars and class posts: what it offers, how it
 * treats gallery files and photos, and when it closes. A picture comes from the gallery, from the
 * camera or from the toggles, and goes to whoever opened the chooser. Scripted devices stand
 * behind it: GalleryFile or PutInGallery decides what the gallery returns, and Camera can refuse
 * or show a picture. Pictures taken from the gallery are offered again later in the same app, so
 * the order of the steps decides how many toggles a test finds.
 */
using Avalonia;
using Avalonia.Media.Imaging;
using SkiaSharp;

namespace Tarnwick.Tests;

public class PictureChooserTests
{
    [AvaloniaFact]
    public void A_gallery_picture_is_scaled_down_and_can_be_chosen_again_and_enlarged()
    {
        using var app = AppDriver.AsPupil().OpenInCentre("帮助与反馈");
        var slots = app.Get<HelpCenterPanel>().Slots;
        app.Tap(slots[0].AddButton);
        // No gallery file has been set yet, so this tap brings nothing and the chooser has to stay
        // open for the next one.
        app.Tap("相册");
        // The name ends in jpg but the content is text, so only decoding can tell that it is no
        // picture.
        File.WriteAllText(app.Devices.Host.GalleryFile = Path.Combine(app.DataFolder, "notes.jpg"), "no picture");
        app.Tap("相册");
        app.AssertSees("这张图片打不开，请换一张。");
        app.Back();
        app.PutInGallery(2000, 1500);
        app.Tap("相册");
        // The longer side is cut to 1024: 2000 by 1500 times 0.512 gives 1024 by 768.
        Assert.Equal(new PixelSize(1024, 768), slots[0].Picture!.PixelSize);

        app.Tap(slots[1].AddButton);
        app.Tap(app.InFront<Toggle>()[0]);
        app.Tap(app.InFront<Toggle>()[^1]);
        app.Tap("就用这张");
        // Same, not Equal: the second slot reuses the picture already scaled instead of loading it
        // again.
        Assert.Same(slots[0].Picture, slots[1].Picture);

        app.Tap(slots[1].EnlargeButton);
        app.Screenshot("centre/viewer");
        // Back closes only the viewer and shows the form again; the next Back leaves the form for
        // the centre.
        app.Back();
        app.AssertSees("联系方式");
        app.Back();
        app.AssertSees("退出登录");
    }

    [AvaloniaFact]
    public void A_photo_keeps_its_size_and_the_camera_is_let_go()
    {
        using var app = AppDriver.AsPupil();
        Bitmap? photo = null;
        app.Screens.Get<SelectImageManager>().getImageClassroomTeacherSend(picture => photo = picture);
        app.Settle();
        app.Devices.Camera.IsRefused = true;
        app.Tap("拍照");
        app.AssertSees("没有找到可以用的摄像头。");
        // Closes only the message. The chooser and its callback must survive the refusal, since
        // the next photo is delivered without asking for it again.
        app.Back();

        app.Devices.Camera.IsRefused = false;
        app.Devices.Camera.Show(app.PutInGallery(1600, 1200));
        app.Tap("拍照");
        app.Screenshot("centre/camera");
        app.Tap(app.Get<CameraCapture>().mShutter);
        // A photo is not reduced to 1024 as a gallery picture is, so it arrives at the full size
        // of the camera image.
        Assert.Equal(new PixelSize(1600, 1200), photo?.PixelSize);
        // Taking the picture has to release the camera and close both the capture screen and the
        // chooser.
        Assert.False(app.Devices.Camera.IsOpen);
        Assert.Null(Stage.Current.FrontCover);
    }

    [AvaloniaFact]
    public void An_avatar_is_offered_heads_on_their_ground_and_a_post_or_feedback_only_pictures_of_their_own()
    {
        using var app = AppDriver.AsPupil().OpenInCentre("个人资料");
        app.Tap("头像");
        app.Screenshot("centre/chooser_avatar");
        Assert.Equal(9, app.InFront<Toggle>().Count);
        // Nothing chosen yet: the chooser stays.
        app.Tap("就用这张");
        Assert.Equal(9, app.InFront<Toggle>().Count);
        app.Tap(app.InFront<Toggle>()[0]);
        app.Tap("就用这张");
        app.Tap("完成");
        app.Tap("保存");
        using var avatar = SKBitmap.Decode(app.Network.To("avatarLoad.action")[^1].Form!.Parts.Single().Bytes);
        // Inside the round cut, left of the head: the panda's pale blue, as on the users' own avatars.
        var ground = avatar.GetPixel(avatar.Width / 16, avatar.Height / 2);
        // White fails on red and green, and black fails on blue, so a ground that was lost in the
        // crop or the upload is noticed.
        Assert.True(ground is { Red: < 230, Green: < 245, Blue: > 240 }, ground.ToString());

        var chooser = app.Screens.Get<SelectImageManager>();
        chooser.getImageClassroomTeacherSend(_ => { });
        app.Settle();
        app.Screenshot("wall/chooser_post");
        // The heads belong to the avatar chooser. With no picture of the pupil's own yet, a post
        // is offered no toggles, and the hint and the confirm button go with them.
        Assert.Empty(app.InFront<Toggle>());
        Assert.False(app.Sees("也可以从下面选一张") || app.Sees("就用这张"));
        app.PutInGallery(400, 300);
        app.Tap("相册");
        // The gallery picture closed the chooser, so it is opened again to find that picture on
        // offer.
        chooser.getImageClassroomTeacherSend(_ => { });
        app.Settle();
        Assert.Single(app.InFront<Toggle>());
        Assert.Equal("选择图片", app.Devices.Host.GalleryTitles.Single());
        // This chooser is still open with nothing chosen, so it is closed before it is opened for
        // feedback, which must offer the same single picture.
        chooser.Close();
        chooser.getImageForHelpCenter();
        app.Settle();
        Assert.Single(app.InFront<Toggle>());
    }
}
