/*
 * Posts to the app's server over HTTP, one request at a time: each post is created first, and the
 * id in the answer ties its pictures to it. Text length and picture count follow from the post's
 * number, so repeated runs make the same mix.
 */
using Tarnwick.Shell;

namespace Tarnwick.Bench;

/// <summary>Fills the demo class's wall as its teacher would, every picture an upload of its own.</summary>
static class LongWall
{
    public const int Posts = 200;

    const string Teacher = "userid=1002&classid=1000";

    /// <summary>
    /// Ten posts take 22 pictures, so 200 posts make 440 uploads.
    /// </summary>
    static readonly int[] PictureCounts = [1, 0, 2, 1, 4, 0, 1, 3, 1, 9];

    public static async Task Fill(string contentFolder)
    {
        using var server = new HttpClient { BaseAddress = new Uri(Settings.APIServerAddres) };
        var photos = Directory.GetFiles(Path.Combine(contentFolder, "media"), "*.jpg", SearchOption.AllDirectories).Order().ToArray();
        // The photo index runs on across posts, so uploads go through all the files in order
        // before one repeats.
        for (var (post, photo) = (0, 0); post < Posts; post++)
        {
            var text = string.Concat(Enumerable.Repeat($"第 {post} 次活动，大家都很认真。Well done, everyone! ", 1 + post % 3));
            var content = Uri.EscapeDataString(LoginManager.EncodeUTFString(text));
            var id = (await server.GetStringAsync($"friendzone_tab_New?type=NEW&{Teacher}&content={content}")).Trim('"');
            for (var count = PictureCounts[post % PictureCounts.Length]; count > 0; count--)
            {
                using var form = new MultipartFormDataContent
                {
                    { new ByteArrayContent(File.ReadAllBytes(photos[photo++ % photos.Length])), "upload", "photo.jpg" },
                };
                (await server.PostAsync($"friendzoneLoad.action?frid={id}&{Teacher}&suffix=jpg", form)).EnsureSuccessStatusCode();
            }
        }
    }
}
