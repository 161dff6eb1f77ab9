using System.Net;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public class WallRequestTests : ServerTest
{
    [Fact]
    public void The_wall_holds_every_author_and_a_moments_page_only_one()
    {
        Assert.Equal(Quoted(2), Server.Get($"getfriendzone_tab_TableSize?classid={Demo.SecondClassId}&creator=1002&type=0"));
        Assert.Equal(Quoted(0), Server.Get("getfriendzone_tab_TableSize?classid=-1&creator=1&type=0"));
        Assert.Equal(["王老师", "陈老师"], Posts(Demo.SecondClassId, 1022).Select(post => Decoded(post["name"])));
        Assert.Equal(["陈老师"], Posts(Demo.SecondClassId, Demo.ColleagueId, type: 1).Select(post => Decoded(post["name"])));

        Assert.Equal([0, 1, 2, 3], Posts().Select(post => (int)post["attachtype"]!).Distinct().Order());
        Assert.All(Posts(), post => AssertShape(post, "attachtype classid creator id replyid", $"{AnnexKeys} attachaddress audio "
            + "avatar content creationtime isreply name thumb thumbnum updatetime updator userid username video"));
    }

    [Fact]
    public void A_post_takes_up_to_nine_pictures_in_order_and_takes_them_along_when_deleted()
    {
        var id = Server.Get(NewPost(Demo.TeacherId)).Trim('"');
        HttpStatusCode Upload(int picture, int teacher = Demo.TeacherId) => Server.Send(HttpMethod.Post,
            $"friendzoneLoad.action?frid={id}&suffix=jpg&userid={teacher}&classid={Demo.ClassId}",
            TestServer.Form(("upload", new[] { (byte)picture }))).StatusCode;

        Assert.Equal(HttpStatusCode.Forbidden, Upload(0, Demo.ColleagueId));
        Assert.Equal(9, Enumerable.Range(1, 10).Count(picture => Upload(picture) == HttpStatusCode.OK));
        var post = Posts()[0];
        Assert.Equal($"{id} 你好 1", $"{post["id"]} {Decoded(post["content"])} {post["attachtype"]}");
        Assert.Equal("2026-03-18 10:00:00", $"{post["creationtime"]}");
        Assert.Equal([1, 9], new[] { "annex1_small", "annex9" }.SelectMany(key => Server.GetBytes($"{post[key]}")));

        Server.Get($"del_friendzone_tab?frid={id}");
        Assert.NotEqual(id, $"{Posts()[0]["id"]}");
        Assert.Empty(Directory.GetFiles(Path.Combine(Server.DataFolder, "uploads")));
        Assert.Equal(HttpStatusCode.Forbidden, Server.StatusOf(NewPost(Demo.PupilId)));
    }

    [Fact]
    public void The_same_request_likes_and_unlikes()
    {
        var id = Server.Get(NewPost(Demo.TeacherId)).Trim('"');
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
        Assert.All(paths.Except([""]), path => Assert.NotEmpty(Server.GetBytes(path)));
    }

    static string NewPost(int author) =>
        $"friendzone_tab_New?content={Coded("你好")}&frid=&userid={author}&classid={Demo.ClassId}&type=NEW";

    List<JsonNode> Posts(int classId = Demo.ClassId, int creator = Demo.PupilId, int type = 0) =>
        Server.GetList($"getfriendzone_tab_TableList?pageNow=1&classid={classId}&creator={creator}&type={type}");
}
