/*
 * Fills in the forms of the personal centre by taps and typing, signs accounts in and out, and
 * supplies gallery pictures. Enter and Pick each open a row first and then expect exactly one
 * input field or wheel in front.
 */
using Avalonia.Input;
using SkiaSharp;

namespace Tarnwick.Tests.Support;

/// <summary>What the flows through the personal centre and its forms have in common.</summary>
static class CentreSteps
{
    public static AppDriver OpenInCentre(this AppDriver app, string page)
    {
        // The entry's label depends on the role, so someone must already be signed in.
        app.Tap(LoginManager.IsTeacher ? "个人中心" : "我的");
        app.Tap(page);
        return app;
    }

    public static void Enter(this AppDriver app, string row, string text)
    {
        app.Tap(row);
        app.Type(app.InFront<InputField>().Single(), text);
        app.Press(PhysicalKey.Enter);
    }

    public static void Pick(this AppDriver app, string row, int index)
    {
        app.Tap(row);
        app.InFront<WheelPicker>().Single().SelectedIndex = index;
        app.Tap("确定");
    }

    public static void SearchFor(this AppDriver app, string word)
    {
        app.Type(app.Get<SchoolSearch>().mSearchInputField, word);
        app.Advance(0.4);
    }

    public static void SignOutAndIn(this AppDriver app, string account, bool asTeacher = false)
    {
        app.SignOut();
        app.SignIn(account, asTeacher: asTeacher);
    }

    /// <summary>Makes the gallery answer with a picture of this size.</summary>
    public static byte[] PutInGallery(this AppDriver app, int width, int height)
    {
        using var picture = new SKBitmap(width, height);
        picture.Erase(SKColors.Teal);
        var bytes = picture.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
        // Sets GalleryFile and writes the file in one go; a second call overwrites the same
        // photo.jpg. The returned bytes let a test compare what was sent.
        File.WriteAllBytes(app.Devices.Host.GalleryFile = Path.Combine(app.DataFolder, "photo.jpg"), bytes);
        return bytes;
    }
}
