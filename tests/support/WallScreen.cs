using Avalonia;
using Avalonia.Controls;

namespace Tarnwick.Tests.Support;

/// <summary>What the tests of the wall, the moments page and the editor share.</summary>
static class WallScreen
{
    public const string List = "getfriendzone_tab_TableList";

    /// <summary>The cards in view, from the top.</summary>
    public static List<ClassRoomProfile> Cards(this AppDriver app) =>
        [.. app.InFront<ClassRoomProfile>().OrderBy(card => card.TranslatePoint(default, app.Window)!.Value.Y)];

    /// <summary>Scrolls to the first card of a kind and returns it.</summary>
    public static ClassRoomProfile CardOf(this AppDriver app, Func<ClassRoomJSONData, bool> wanted)
    {
        var list = app.InFront<RecyclingList>().Single();
        var post = list.Items.OfType<ClassRoomJSONData>().First(wanted);
        list.ScrollIntoView(post);
        app.Settle();
        return (ClassRoomProfile)list.ContainerFromItem(post)!;
    }

    public static List<Button> Slots(this ClassRoomProfile card) =>
        AppDriver.All<Button>(card.mMomentGridLayoutGroup).FindAll(slot => slot.IsVisible);

    public static void OpenWallOf(this AppDriver app, params IEnumerable<ClassRoomJSONData> posts)
    {
        app.Network.Answer("TableSize", $"\"{posts.Count()}\"");
        app.Network.Answer(List, Json.Write(posts));
        app.Tap("班级圈");
    }

    public static ClassroomTeacherSendMessges OpenPostEditor(this AppDriver app, int pictures)
    {
        app.Tap("班级圈");
        app.Tap("写分享");
        for (var slot = 0; slot < pictures; slot++)
        {
            Assert.Equal(slot + 1, app.InFront<PictureSlot>().Count);
            app.Tap(app.InFront<PictureSlot>()[slot].AddButton);
            // Posts are offered no built-in pictures: the first comes from the gallery, the rest are that one again.
            if (slot == 0)
            {
                app.PutInGallery(400, 300);
                app.Tap("相册");
                continue;
            }
            app.Tap(app.InFront<Toggle>()[0]);
            app.Tap(app.Get<SelectImageManager>().mConfirmButton);
        }
        return app.Get<ClassroomTeacherSendMessges>();
    }
}
