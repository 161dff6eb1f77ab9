/*
 * Builds two sample replies, one written and one spoken, anew on each call.
 */
using static Tarnwick.Classes.HomeworkMonthBtn;

namespace Tarnwick.Classes;

/// <summary>The example replies that show a visitor how homework is answered.</summary>
static class DemoReplies
{
    public static HomeworkMessages[] demoMessages()
    {
        var spoken = new HomeworkMessages { username = "Ming", avatar = Art.Named("panda"), isAudio = true };
        // Reading and decoding run off the frame loop, so the array is returned first and
        // audioClipLocal is filled in once the voice is ready.
        FrameLoop.Current.Offload(ReadVoice).Then(voice => spoken.audioClipLocal = voice);
        return
        [
            new() { username = "Lily", avatar = Art.Named("cat-face"), text = Loc.Text("老师，我做完了！"), likeHeart = true },
            spoken,
        ];
    }

    static AudioClip ReadVoice() => AudioClip.Decode(BuiltInFolder.Clips.Bytes("demo_reply.ogg"), "Demo reply");
}
