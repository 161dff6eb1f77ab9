/*
 * Stores and serves the posts of a class wall, with their files and likes. A post with pictures
 * takes several requests: AddPost answers with the new post's id, and AddPicture then adds one
 * picture at a time to the post named by "frid". File paths live in post_files and the files
 * themselves in Store, so adding and deleting must keep the two in step. The Seed half of the
 * class shares the helpers that do the writing.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The class wall: teachers' posts with their pictures, video or audio, and the pupils' likes.</summary>
sealed partial class Wall(Backend backend) : Feature(backend)
{
    /// <summary>
    /// The values are kept in posts.attachment and sent to the app as attachtype, so renumbering
    /// them would change the meaning of stored posts.
    /// </summary>
    enum Attachment { None = 0, Pictures = 1, Video = 2, Audio = 3 }

    // Cards show up to nine, three to a row; the picture itself is for the slide show.
    const int ThumbnailSide = 480;

    /// <summary>
    /// AUTOINCREMENT keeps the id of a deleted post from being given out again. The keys allow one
    /// file per slot and one like per user on a post.
    /// </summary>
    public override string Tables => """
        CREATE TABLE posts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            class_id INTEGER NOT NULL REFERENCES classes ON DELETE CASCADE,
            author_id INTEGER NOT NULL REFERENCES accounts,
            content TEXT NOT NULL,
            attachment INTEGER NOT NULL,
            created TEXT NOT NULL);
        CREATE INDEX posts_by_class ON posts (class_id);
        CREATE TABLE post_files (
            post_id INTEGER NOT NULL REFERENCES posts ON DELETE CASCADE,
            slot INTEGER NOT NULL,
            path TEXT NOT NULL,
            thumbnail TEXT NOT NULL,
            PRIMARY KEY (post_id, slot));
        CREATE TABLE likes (
            post_id INTEGER NOT NULL REFERENCES posts ON DELETE CASCADE,
            user_id INTEGER NOT NULL REFERENCES accounts,
            PRIMARY KEY (post_id, user_id));
        """;

    public override void Map(Routes routes)
    {
        routes.Get("getfriendzone_tab_TableSize", CountPosts);
        routes.Get("getfriendzone_tab_TableList", ListPosts);
        routes.Get("friendzone_tab_New?type=NEW", AddPost);
        routes.Post("friendzoneLoad.action", AddPicture);
        routes.Get("friendzone_thumb_tab_New", ToggleLike);
        routes.Get("del_friendzone_tab", DeletePost);
    }

    /// <summary>
    /// Uses the same condition as ListPosts, so that the count and the list agree.
    /// </summary>
    IResult CountPosts(Request request) => Reply.Quoted(Db.Number($"SELECT count(*) FROM posts WHERE {AskedFor(request)}") ?? 0);

    // The app asks once for the whole wall, so "pageNow" is not read. On the wall, "creator" is the one who looks at it.
    IResult ListPosts(Request request) => Reply.List(Db.Rows($"""
        SELECT posts.id, posts.class_id AS classid, author_id AS creator, coded(content) AS content, attachment AS attachtype,
            posts.created AS creationtime, posts.created AS updatetime, coded(iif(name = '', user_name, name)) AS name, avatar,
            phone AS username, author_id || '' AS userid, author_id || '' AS updator, '0' AS isreply, 0 AS replyid,
            (SELECT count(*) FROM likes WHERE post_id = posts.id) || '' AS thumbnum,
            (SELECT count(*) FROM likes WHERE post_id = posts.id AND user_id = {request.IdOrNone("creator")}) || '' AS thumb
        FROM posts JOIN accounts ON accounts.id = author_id
        WHERE {AskedFor(request)} ORDER BY posts.created DESC, posts.id DESC
        """).Select(WithFiles));

    /// <summary>
    /// Spreads the post's file rows over numbered fields of the post itself, then hands WithBlanks
    /// the field names that a post without such files has not set.
    /// </summary>
    Row WithFiles(Row post)
    {
        foreach (var file in Db.Rows($"SELECT * FROM post_files WHERE post_id = {post["id"]}"))
        {
            post[Annexes.File(file.Number("slot"))] = file["path"];
            post[Annexes.Thumbnail(file.Number("slot"))] = file["thumbnail"];
        }
        return post.WithBlanks(["attachaddress", "audio", "video", .. Annexes.Keys]);
    }

    IResult AddPost(Request request)
    {
        var (classId, teacher, text) = (request.Number("classid"), request.Number("userid"), request.Decoded("content"));
        return Classes.IsTaughtBy(Db, classId, teacher) ? Reply.Quoted(AddPost(classId, teacher, text, Now)) : Reply.Forbidden;
    }

    /// <summary>
    /// The time is a parameter so that Seed can date posts back. A post starts as None, and Attach
    /// sets the kind once a file arrives.
    /// </summary>
    long AddPost(int classId, int teacher, string text, DateTime time) =>
        Db.Insert($"INSERT INTO posts VALUES (NULL, {classId}, {teacher}, {text}, {Attachment.None}, {time})");

    IResult AddPicture(Request request)
    {
        var (post, picture, suffix) = (request.Number("frid"), request.File("upload"), request.Text("suffix"));
        // The post must exist, belong to this user, hold no video or audio and have a slot free.
        // This is checked before saving, so a refused upload leaves no file behind.
        var takesPictures = Db.Exists($"""
            SELECT 1 FROM posts WHERE id = {post} AND author_id = {request.Number("userid")}
            AND attachment IN ({Attachment.None}, {Attachment.Pictures}) AND ({FileCount(post)}) < {Annexes.Count}
            """);
        if (!takesPictures)
            return Reply.Forbidden;

        var path = Store.Save(picture, suffix);
        if (Store.SaveThumbnail(path, ThumbnailSide) is not { } thumbnail)
        {
            // Nothing names it yet, so it need not wait for the commit.
            Store.Find(path)?.Delete();
            throw Request.Malformed("upload");
        }
        Attach(post, Attachment.Pictures, path, thumbnail);
        return Reply.Done;
    }

    void Attach(long post, Attachment kind, string path, string thumbnail)
    {
        // Slots count from 1: with two files stored, the next gets slot 3. This works because
        // files go only together with their post, which leaves no gaps.
        Db.Run($"INSERT INTO post_files VALUES ({post}, ({FileCount(post)}) + 1, {path}, {thumbnail})");
        Db.Run($"UPDATE posts SET attachment = {kind} WHERE id = {post}");
    }

    IResult ToggleLike(Request request)
    {
        ToggleLike(request.Number("frid"), request.Number("userid"));
        return Reply.Done;
    }

    void ToggleLike(long post, int user)
    {
        // The delete doubles as the test: when it removes nothing there was no like, so one is
        // added. A second call takes it away again.
        if (Db.Run($"DELETE FROM likes WHERE post_id = {post} AND user_id = {user}") == 0)
            Db.Run($"INSERT INTO likes VALUES ({post}, {user})");
    }

    IResult DeletePost(Request request)
    {
        var post = request.Number("frid");
        // The paths must be read first, because deleting the post also removes its post_files rows
        // by cascade.
        var files = Db.Rows($"SELECT path, thumbnail FROM post_files WHERE post_id = {post}");
        Db.Run($"DELETE FROM posts WHERE id = {post}");
        files.ForEach(file =>
        {
            // Seeded posts can pass the same path twice for a picture and an empty thumbnail for
            // audio.
            Store.Discard(file.Text("path"));
            Store.Discard(file.Text("thumbnail"));
        });
        return Reply.Done;
    }

    // Type 0 is the wall of the whole class, type 1 the posts of one author in it.
    static FormattableString AskedFor(Request request) => $"""
        posts.class_id = {request.IdOrNone("classid")}
        AND (NOT {request.Flag("type")} OR author_id = {request.IdOrNone("creator")})
        """;

    static FormattableString FileCount(long post) => $"SELECT count(*) FROM post_files WHERE post_id = {post}";
}
