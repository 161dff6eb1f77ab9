/*
 * Plays a reply from its local clip if it has one, otherwise from its address. mPlayingReply says
 * what is playing, and both players' end events lead back to stopAllAudio, which clears it.
 */
using static Tarnwick.Classes.HomeworkMonthBtn;

namespace Tarnwick.Classes;

// Listening to voice replies, one at a time.
public partial class HomeworkManger
{
    readonly AudioSource mAudioSource = new();
    readonly StreamingPlayer mStreamingPlayer = new();
    HomeworkMessages? mPlayingReply;

    public bool isplayAudio => mPlayingReply is not null;

    public void Play(HomeworkMessages reply)
    {
        // Comes before ShowPlaying, because it would otherwise clear the new reply.
        stopAllAudio();
        ShowPlaying(reply);
        if (reply.audioClipLocal is { } clip)
            playAudio(clip);
        else
            playAudioURL(reply.audioClipurl);
    }

    public void stopAllAudio()
    {
        if (!isplayAudio)
            return;
        // Cleared before the players stop, so that a Stopped event raised by stopping finds
        // nothing playing and returns at the check above.
        ShowPlaying(null);
        stopStreamingAudio();
        mAudioSource.Stop();
    }

    public void stopStreamingAudio() => mStreamingPlayer.Stop();

    void playAudio(AudioClip clip) => mAudioSource.Play(clip);

    void playAudioURL(string address)
    {
        Log.Debug("playAudioURL " + address);
        mStreamingPlayer.Play(address);
    }

    void BindPlayers()
    {
        mAudioSource.Ended += stopAllAudio;
        mStreamingPlayer.Stopped += stopAllAudio;
        mStreamingPlayer.Failed += _ => Notice.SayNetworkError();
    }

    void ShowPlaying(HomeworkMessages? reply)
    {
        mPlayingReply = reply;
        // Rows are matched by IsSameAs, so a row whose message is another object for the same
        // reply can still show as playing.
        foreach (var row in mReplyRows.GetRealizedContainers().OfType<TodaysHomeworkProfileMessages>())
            row.ShowPlaying(row.homeworkMessages.IsSameAs(reply));
    }
}
