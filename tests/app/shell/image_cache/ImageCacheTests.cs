/*
 * Checks what the picture cache fetches, what it remembers and what it puts into a PictureBox, and
 * how that box sizes itself. The cache tests count requests per picture name: a repeated request
 * means that the earlier failure was not kept. Settle lets a fetch finish, so an assertion made
 * before it sees only what the cache could show at once.
 */
using Avalonia;
using Avalonia.Media;

namespace Tarnwick.Tests;

public class ImageCacheTests
{
    [AvaloniaFact]
    public void A_missing_picture_is_asked_for_once_and_a_lost_connection_again()
    {
        using var app = AppDriver.AsPupil();
        var widget = new PictureBox();
        app.Network.Fail("fox.png");
        foreach (var name in new[] { "avatars/fox.png", "avatars/fox.png", "no one.png", "no one.png" })
        {
            DownloadManager.Instance.getAvatarFromUrl(name, widget);
            app.Settle();
        }
        Assert.Same(Art.DefaultAvatar, widget.Picture);
        // The lost connection for fox.png is tried again, giving two requests. The absent picture
        // is remembered as absent, giving one, and its name is requested without the space.
        Assert.Equal((2, 1), (app.Network.To("fox.png").Count, app.Network.To("noone.png").Count));
    }

    [AvaloniaFact]
    public void A_picture_that_arrives_damaged_is_fetched_again()
    {
        using var app = AppDriver.AsPupil();
        var widget = new PictureBox();
        // The reply is cut short, so the bytes arrive but make no picture. The error image is
        // shown, and the bad bytes must not be kept, or the next call would not reach the network.
        app.Network.Fail("fox.png", Fault.CutShort);
        DownloadManager.Instance.getImageFromUrl("avatars/fox.png", widget);
        app.Settle();
        Assert.Same(DownloadManager.mErrorImage, widget.Picture);

        app.Network.Mend();
        DownloadManager.Instance.getImageFromUrl("avatars/fox.png", widget);
        app.Settle();
        Assert.Equal(2, app.Network.To("fox.png").Count);
        Assert.NotSame(DownloadManager.mErrorImage, widget.Picture);
    }

    [AvaloniaFact]
    public void A_preload_shows_nothing_and_a_late_picture_does_not_replace_a_newer_one()
    {
        using var app = AppDriver.AsPupil();
        var (cache, widget) = (DownloadManager.Instance, new PictureBox { AspectRatio = 2 });
        cache.getImageFromUrl("avatars/fox.png", widget, prio: true);
        app.Settle();
        Assert.Null(widget.Picture);

        cache.getImageFromUrl("avatars/owl.png", widget);
        // The owl has to be fetched while the fox is already there from the preload, so the fox
        // shows before Settle. The owl arrives later and must not replace it.
        cache.getImageFromUrl("avatars/fox.png", widget);
        var fox = widget.Picture;
        app.Settle();
        Assert.NotNull(fox);
        // The ratio goes from 2 to 1 because showing the square picture sets it.
        Assert.Equal((fox, 1.0), (widget.Picture, widget.AspectRatio));
    }

    /// <summary>
    /// An 800 by 200 picture is 4:1, so 400 wide gives 100 high. Turned by 90 degrees its width
    /// runs along the box's height of 300, which gives 300 by 75, measured before the turn.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(200, 0, 300, 300)]
    [InlineData(800, 0, 400, 100)]
    [InlineData(800, 90, 300, 75)]
    public void A_picture_is_fitted_to_its_box(int pictureWidth, double angle, double width, double height)
    {
        using var picture = new Avalonia.Media.Imaging.RenderTargetBitmap(new PixelSize(pictureWidth, 200));
        var widget =
            new PictureBox { Width = 400, Height = 300, Picture = picture, RenderTransform = new RotateTransform(angle) };
        Assert.Equal(new Size(width, height), widget.SizeToParent());
    }
}
