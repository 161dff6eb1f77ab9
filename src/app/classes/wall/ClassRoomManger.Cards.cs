using Avalonia.LogicalTree;

namespace Tarnwick.Classes;

// What the buttons of a card do, on whichever page the card lies.
public partial class ClassRoomManger
{
    ClassRoomJSONData? mCurrenMessgesToRemove;

    /// <summary>All cards share it, so one post's sound replaces another's.</summary>
    public StreamingPlayer Player { get; } = new();

    /// <summary>The cards that exist now: those in view, and a few that wait to be filled again.</summary>
    IEnumerable<ClassRoomProfile> mClassRoomProfile => this.GetLogicalDescendants().OfType<ClassRoomProfile>();

    ImageSlideShowManager mImageSlideShowManager => Screens.Get<ImageSlideShowManager>();

    VideoPlayerManger mVideoPlayerManger => Screens.Get<VideoPlayerManger>();

    public void selectMomentUser(ClassRoomProfile card)
    {
        if (!mMainPanel.IsVisible || TurnsAwayFromDemo())
            return;
        mUserMomentsManager.Setup(card);
    }

    public void btnPressShowSingelPost(ClassRoomJSONData post) => mUserMomentsManager.SetupSingelPost(post);

    public void showLargeImage(ClassRoomProfile card, int slot) =>
        mImageSlideShowManager.Setup(card.mImages, card.mBigImageURL, slot, this);

    public void playVideo(string url, Bitmap? preview)
    {
        if (ScrollViewDemo.IsVisible)
            mVideoPlayerManger.StartVideoSetup(VideoClip.Welcome, preview, this);
        else
            mVideoPlayerManger.StartVideoSetupURL(url, preview, this);
    }

    public void PlayAudio(string url)
    {
        Player.Play(url);
        RefreshCards();
    }

    public void Like(ClassRoomJSONData post, bool liked)
    {
        if (!TurnsAwayFromDemo())
        {
            post.SetLiked(liked);
            // The request flips the like, so each one that is lost flips it back here.
            sendLiketoPost(post.id, Profile.getUserID(), failed: () =>
            {
                post.SetLiked(!post.IsLiked);
                RefreshCards();
            });
        }
        RefreshCards();
    }

    public static void sendLiketoPost(int frid, string userid, Action failed) =>
        Api.Write("friendzone_thumb_tab_New", ("frid", frid), ("userid", userid))
            .LoggedAs("URL for classrom:", "sendLiketoPost").SayingFailure().Send(failed: _ => failed());

    public void showRemoveMessges(ClassRoomProfile card)
    {
        mCurrenMessgesToRemove = card.mClassRoomJSONData;
        mRemoveMessgesPopup.Open();
    }

    public void btnRemoveMessges()
    {
        if (mCurrenMessgesToRemove is not { } post || !mUserMomentsManager.Lists(post))
            return;
        Api.Write("del_friendzone_tab", ("frid", post.id)).Behind(loadingScreen).Send(_ =>
        {
            // Its stop button goes with its card; any other post's sound plays on.
            if (Player.Url == post.MediaUrl)
                Player.Stop();
            mUserMomentsManager.Remove(post);
        });
    }

    void RefreshCards()
    {
        foreach (var card in mClassRoomProfile)
            card.ShowState();
    }

    /// <summary>The built-in posts have no author and no likes at the backend.</summary>
    bool TurnsAwayFromDemo() => ScrollViewDemo.IsVisible && VisitorPopup.TurnsAway(isVisitor: true);
}
