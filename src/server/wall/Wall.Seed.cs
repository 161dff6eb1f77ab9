/*
 * Fills the wall with demo posts from a JSON file, using the same AddPost, Attach and ToggleLike
 * helpers as the requests do. A post is added first because its files and likes need its id.
 */
namespace Tarnwick.Server;

sealed partial class Wall
{
    public override void Seed()
    {
        foreach (var demo in Backend.ReadContent<DemoPost[]>("school/wall.json"))
        {
            var post = AddPost(demo.Class, demo.Teacher, demo.Text, Earlier(demo.DaysAgo, demo.Time));
            // Demo pictures serve as their own thumbnails, and their order in the file sets their
            // slots.
            foreach (var picture in demo.Pictures ?? [])
                Attach(post, Attachment.Pictures, picture, thumbnail: picture);
            if (demo.Video != null)
                Attach(post, Attachment.Video, demo.Video, demo.Preview);
            if (demo.Audio != null)
                Attach(post, Attachment.Audio, demo.Audio, thumbnail: "");
            // This toggles, so a pupil listed twice would end up without a like.
            foreach (var pupil in demo.LikedBy ?? [])
                ToggleLike(post, pupil);
        }
    }

    sealed record DemoPost(
        int Class, int Teacher, int DaysAgo, TimeOnly Time, string Text, string[]? Pictures = null, string? Video = null,
        string Preview = "", string? Audio = null, int[]? LikedBy = null);
}
