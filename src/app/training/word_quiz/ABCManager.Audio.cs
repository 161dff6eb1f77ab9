/*
 * Streams the recording of the current question from the CDN, with ShowPlaying leaving just one of
 * the play and stop buttons visible; the constructor ties the player's Stopped event to
 * stopAudioFromStreamPlayer.
 */
namespace Tarnwick.Training;

// The sound of the word that is asked.
public partial class ABCManager
{
    readonly StreamingPlayer mPlayer = new();

    public void PlayAudiobtn()
    {
        var address = CurrentQuestion.Question.mABCJSONData.audioaddress;
        // A word without a recording leaves the buttons and the player untouched.
        if (address == "")
            return;
        Log.Debug("Audio url: " + Settings.CDNServerAddres + address);
        Log.Debug("Audio urlSAFE: " + Settings.CDNServerAddres + Uri.EscapeDataString(address));
        ShowPlaying(true);
        mPlayer.Play(Settings.CDNServerAddres + address);
    }

    public void StopAudioBtn()
    {
        mPlayer.Stop();
        ShowPlaying(false);
    }

    public void stopAudioFromStreamPlayer(string text)
    {
        Log.Debug(text);
        ShowPlaying(false);
    }

    void ShowPlaying(bool isPlaying) => (mPlayAudioBtn.IsVisible, mStopAudioBtn.IsVisible) = (!isPlaying, isPlaying);
}
