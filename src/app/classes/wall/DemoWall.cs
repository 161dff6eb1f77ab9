using static Tarnwick.Classes.ClassRoomJSONData;

namespace Tarnwick.Classes;

/// <summary>The wall that is built into the app, for those who have no class to look at.</summary>
static class DemoWall
{
    // Not a folder of the content store, so these names stand for no one's own picture.
    const string BuiltIn = "built-in/";
    const string Avatar = BuiltIn + "teacher.png";

    /// <summary>Puts its pictures into the image cache first, so that the cards find them without a request.</summary>
    public static void Load(Action<List<ClassRoomJSONData>> show) => FrameLoop.Current.Offload(ReadPictures).Then(pictures =>
    {
        foreach (var (name, picture) in pictures)
            DownloadManager.Instance.KeepBuiltIn(BuiltIn + name, picture);
        DownloadManager.Instance.KeepBuiltIn(Avatar, Art.Named("woman-teacher"));
        show(Posts());
    });

    static List<ClassRoomJSONData> Posts() =>
    [
        Post(1, 18, Loc.Text("我们去农场啦！你认识这些动物吗？"), Attachment.Pictures, "cow.jpg", "sheep.jpg", "duck.jpg"),
        Post(2, 12, Loc.Text("看短片，认识我们的小狐狸。"), Attachment.Video, "welcome.jpg"),
        Post(4, 25, Loc.Text("欢迎来到班级圈！老师会在这里分享班级的精彩时刻。"), Attachment.None),
    ];

    static ClassRoomJSONData Post(int daysAgo, int likes, string text, Attachment kind, params string[] pictures)
    {
        var post = new ClassRoomJSONData
        {
            name = LoginManager.EncodeUTFString(Loc.Text("示例老师")),
            avatar = Avatar,
            content = LoginManager.EncodeUTFString(text),
            creationtime = $"{Clock.Now.AddDays(-daysAgo):yyyy-MM-dd} 16:30:00",
            attachtype = (int)kind,
            thumbnum = $"{likes}",
        };
        string Picture(int slot) => slot < pictures.Length ? BuiltIn + pictures[slot] : "";
        post.annex1 = post.annex1_small = Picture(0);
        post.annex2 = post.annex2_small = Picture(1);
        post.annex3 = post.annex3_small = Picture(2);
        return post;
    }

    static Dictionary<string, Bitmap> ReadPictures() =>
        BuiltInFolder.DemoWall.FileNames.ToDictionary(name => name, BuiltInFolder.DemoWall.Picture);
}
