using static Tarnwick.Classes.ClassRoomJSONData;

namespace Tarnwick.Classes;

// The compact form of the card, on an author's moments page.
public partial class ClassRoomProfile
{
    const int MomentSide = 300;
    const int MostMomentPictures = 4;

    public void InitMoment(ClassRoomJSONData post, ClassRoomManger wall)
    {
        Take(post, wall);
        mFace.Classes.Set("moment", true);
        mHeader.Hide();
        mFooter.Hide();
        mOpenPostBtn.Show();
        mChatText.Text = mChatTextImageAndVideo.Text = LoginManager.DecodeUTFString(post.content);
        // A post without text gets no empty bubble.
        mTextbackground.IsVisible = post.Kind == Attachment.None && post.content != "";
        mChatTextImageAndVideo.IsVisible = (post.Kind is Attachment.Pictures or Attachment.Video) && post.content != "";
        setupMomentImages();
    }

    /// <summary>One picture fills the square, two share it side by side, and more take a quarter each.</summary>
    void setupMomentImages()
    {
        var grid = mMomentGridLayoutGroup;
        grid.Width = grid.Height = MomentSide;
        (grid.Columns, grid.Rows) = (PictureCount > 1 ? 2 : 1, PictureCount > 2 ? 2 : 1);
        foreach (var slot in mSlots[MostMomentPictures..])
            slot.Hide();
    }

    void btnMomentSingelShowPostpress() => mClassRoomManger.btnPressShowSingelPost(mClassRoomJSONData);
}
