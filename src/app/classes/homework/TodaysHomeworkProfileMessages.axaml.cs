/*
 * Shows one reply and passes its play, stop and remove presses on to the board. Setup must run
 * before any of them, since it stores the board and the reply they use.
 */
using static Tarnwick.Classes.HomeworkMonthBtn;

namespace Tarnwick.Classes;

/// <summary>The row of one reply: who and when, the text or a play button, a heart and a way to remove it.</summary>
public partial class TodaysHomeworkProfileMessages : Border
{
    HomeworkManger homeworkManger = null!;

    public TodaysHomeworkProfileMessages() => InitializeComponent();

    public HomeworkMessages homeworkMessages { get; private set; } = null!;

    protected override Type StyleKeyOverride => typeof(Border);

    /// <summary>
    /// Sets each part's visibility both ways, so nothing of an earlier reply lingers if the row is
    /// filled again.
    /// </summary>
    public void Setup(HomeworkManger board, HomeworkMessages reply)
    {
        (homeworkManger, homeworkMessages) = (board, reply);
        ShowAvatar(reply);
        (username.Text, date.Text, messages.Text) = (reply.username, reply.date, reply.text);
        (messages.IsVisible, mAudioPart.IsVisible) = (!reply.isAudio, reply.isAudio);
        hearttoogel.SetSilently(reply.likeHeart);
        mRemoveMessagesbtn.IsVisible = !LoginManager.IsVisitor;
    }

    public void PlayAudio() => homeworkManger.Play(homeworkMessages);

    public void StopAudio() => homeworkManger.stopAllAudio();

    public void ShowPlaying(bool isPlaying) => (playAudiobtn.IsVisible, stopAudiobtn.IsVisible) = (!isPlaying, isPlaying);

    /// <summary>
    /// Kept in the reply, so the heart outlasts the row, but a reload builds new replies and loses
    /// it.
    /// </summary>
    public void toogelLike(bool isLiked) => homeworkMessages.likeHeart = isLiked;

    /// <summary>
    /// The board ignores a reply without a backend record, such as one just made and not yet
    /// reloaded.
    /// </summary>
    public void btnRemoveMessges() => homeworkManger.removeMessges(homeworkMessages);

    /// <summary>
    /// The picture held by the reply comes first. The user's own reply with no picture name gets
    /// the current avatar; a classmate's goes to the download even when the name is empty.
    /// </summary>
    void ShowAvatar(HomeworkMessages reply)
    {
        var name = reply.homeworkJSONData?.avatar;
        if (reply.HaveLocalAvatar)
            DownloadManager.Instance.showPicture(reply.avatar, avatar);
        else if (string.IsNullOrEmpty(name) && !reply.IsClassmates)
            DownloadManager.Instance.showPicture(ProfileManager.Inctance.mCurrentAvatar, avatar);
        else
            DownloadManager.Instance.getAvatarFromUrl(name, avatar);
    }
}
