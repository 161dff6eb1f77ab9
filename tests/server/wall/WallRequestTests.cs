/*
 * Checks the class wall over HTTP: listing, posting, picture uploads, likes and the files that its
 * records name. Most tests create a post with the NewPost query, act on it by its id, then read
 * the wall back through Posts and compare the first entry. Pictures are generated by Photo, sent
 * by UploadTo and measured by SizeOf, so a picture's dimensions show which upload ended up where.
 * Tests that look at entry 0 rely on the wall listing the newest post first.
 */
using System.Net;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Tarnwick.Tests;

public class WallRequestTests : ServerTest
{
    /// <summary>
    /// Largest brightness shift per pixel, up or down. The size range asserted for the phone photo
    /// depends on it, since noise compresses badly.
    /// </summary>
    const int Grain = 60;

    [Fact]
    public void The_wall_holds_every_author_and_a_moments_page_only_one()
    {
        Assert.Equal(Quoted(2), Server.Get($"getfriendzone_tab_TableSize?classid={Demo.SecondClassId}&creator=1002&type=0"));
        Assert.Equal(Quoted(0), Server.Get("getfriendzone_tab_TableSize?classid=-1&creator=1&type=0"));
        // Same class, two queries: type 0 lists both authors, while type 1 narrows the list to the
        // creator's own posts.
        Assert.Equal(["王老师", "陈老师"], Posts(Demo.SecondClassId, 1022).Select(post => Decoded(post["name"])));
        Assert.Equal(["陈老师"], Posts(Demo.SecondClassId, Demo.ColleagueId, type: 1).Select(post => Decoded(post["name"])));

        Assert.Equal([0, 1, 2, 3], Posts().Select(post => (int)post["attachtype"]!).Distinct().Order());
        Assert.All(Posts(), post => AssertShape(post, "attachtype classid creator id replyid", $"{AnnexKeys} attachaddress audio "
            + "avatar content creationtime isreply name thumb thumbnum updatetime updator userid username video"));
    }

    [Fact]
    public void A_post_takes_up_to_nine_pictures_in_order_and_takes_them_along_when_deleted()
    {
        // The reply is the new post's id in quotes, which must go before the id can stand in a
        // query.
        var id = Server.Get(NewPost(Demo.TeacherId)).Trim('"');
        HttpStatusCode Upload(int picture, int teacher = Demo.TeacherId) =>
            UploadTo(id, Photo(100 * picture, 50), teacher);

        // Both refusals come before any accepted upload, so the empty folder proves that neither
        // left a file behind. The three bytes are only the opening of a JPEG, with no picture
        // after it.
        Assert.Equal(HttpStatusCode.Forbidden, Upload(1, Demo.ColleagueId));
        Assert.Equal(HttpStatusCode.BadRequest, UploadTo(id, [0xFF, 0xD8, 0xFF]));
        Assert.Empty(Directory.GetFiles(Path.Combine(Server.DataFolder, "uploads")));
        // Count sends all ten in order, and one must be refused. Picture n is 100n wide, so a
        // ninth annex 900 wide shows that pictures 1 to 9 were the ones kept, in order.
        Assert.Equal(9, Enumerable.Range(1, 10).Count(picture => Upload(picture) == HttpStatusCode.OK));
        var post = Posts()[0];
        Assert.Equal($"{id} 你好 1", $"{post["id"]} {Decoded(post["content"])} {post["attachtype"]}");
        Assert.Equal("2026-03-18 10:00:00", $"{post["creationtime"]}");
        // Small pictures keep their size in the thumbnail; wide ones are fitted into it.
        Assert.Equal(["100x50", "900x50", "480x27"], new[] { "annex1_small", "annex9", "annex9_small" }.Select(key => SizeOf($"{post[key]}")));

        Server.Get($"del_friendzone_tab?frid={id}");
        Assert.NotEqual(id, $"{Posts()[0]["id"]}");
        Assert.Empty(Directory.GetFiles(Path.Combine(Server.DataFolder, "uploads")));
        Assert.Equal(HttpStatusCode.Forbidden, Server.StatusOf(NewPost(Demo.PupilId)));
    }

    [Fact]
    public void A_phone_photo_goes_up_whole_and_gets_a_thumbnail_of_its_own()
    {
        var id = Server.Get(NewPost(Demo.TeacherId)).Trim('"');
        var photo = Photo(4000, 3000);
        // Grainier than most photos of that size, which come to two or three megabytes.
        Assert.InRange(photo.Length, 3 << 20, 4 << 20);

        Assert.Equal(HttpStatusCode.OK, UploadTo(id, photo));
        var post = Posts()[0];
        // Equal bytes mean that the picture was stored without being encoded again.
        Assert.Equal(photo, Server.GetBytes($"{post["annex1"]}"));
        Assert.Equal("480x360", SizeOf($"{post["annex1_small"]}"));
    }

    [Fact]
    public void The_same_request_likes_and_unlikes()
    {
        var id = Server.Get(NewPost(Demo.TeacherId)).Trim('"');
        // Posts reads the wall as Demo.PupilId, whoever taps. So "thumb" tells whether that pupil
        // likes the post, while "thumbnum" counts everyone: the classmate's tap alone gives "0 of
        // 1".
        string HeartAfterTapBy(int pupil)
        {
            Server.Get($"friendzone_thumb_tab_New?frid={id}&userid={pupil}");
            return $"{Posts()[0]["thumb"]} of {Posts()[0]["thumbnum"]}";
        }

        Assert.Equal("0 of 1", HeartAfterTapBy(Demo.ClassmateId));
        Assert.Equal("1 of 2", HeartAfterTapBy(Demo.PupilId));
        Assert.Equal("0 of 1", HeartAfterTapBy(Demo.PupilId));
    }

    [Fact]
    public void Every_file_that_the_demo_class_names_is_served()
    {
        var homework = new[] { 16, 17, 18 }.SelectMany(day =>
            Server.GetList($"gethomework_tab_TableList?classid={Demo.ClassId}&homeworkdate=201903{day}&contentstyle=1"));
        var pupils = Server.GetList($"get_class_tab_user_TableList?classid={Demo.ClassId}");
        var paths =
            from record in Posts().Concat(homework).Concat(pupils)
            from key in $"avatar audio {AnnexKeys}".Split()
            select $"{record[key]}";
        // A key that a record lacks gives an empty string, which Except drops along with repeated
        // paths.
        Assert.All(paths.Except([""]), path => Assert.NotEmpty(Server.GetBytes(path)));
    }

    HttpStatusCode UploadTo(string post, byte[] picture, int teacher = Demo.TeacherId) => Server.Send(HttpMethod.Post,
        $"friendzoneLoad.action?frid={post}&suffix=jpg&userid={teacher}&classid={Demo.ClassId}",
        TestServer.Form(("upload", picture))).StatusCode;

    string SizeOf(string path)
    {
        using var picture = SKBitmap.Decode(Server.GetBytes(path));
        return $"{picture.Width}x{picture.Height}";
    }

    /// <summary>A JPEG at the app's quality, with grain like a photo's, which is what makes photos large.</summary>
    internal static byte[] Photo(int width, int height)
    {
        // Seeded by the width, so equal sizes give equal bytes from run to run.
        var random = new Random(width);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Four bytes per pixel, row after row: at width 100, x = 2 and y = 1 give 4 * 102
                // = 408.
                var at = 4 * (y * width + x);
                // The upper bound of Next is exclusive, hence the + 1. One value shifts all three
                // colours, so the grain changes brightness, and Clamp stops sums such as 252 + 60
                // from wrapping round in the byte.
                var grain = random.Next(-Grain, Grain + 1);
                pixels[at] = (byte)Math.Clamp(255 * x / width + grain, 0, 255);
                pixels[at + 1] = (byte)Math.Clamp(255 * y / height + grain, 0, 255);
                pixels[at + 2] = (byte)Math.Clamp(128 + grain, 0, 255);
                pixels[at + 3] = 255;
            }
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 60).ToArray();
    }

    static string NewPost(int author) =>
        $"friendzone_tab_New?content={Coded("你好")}&frid=&userid={author}&classid={Demo.ClassId}&type=NEW";

    List<JsonNode> Posts(int classId = Demo.ClassId, int creator = Demo.PupilId, int type = 0) =>
        Server.GetList($"getfriendzone_tab_TableList?pageNow=1&classid={classId}&creator={creator}&type={type}");
}
