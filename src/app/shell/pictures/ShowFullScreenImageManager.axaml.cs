namespace Tarnwick.Shell;

/// <summary>Shows one picture as large as the screen allows.</summary>
public partial class ShowFullScreenImageManager : Sheet
{
    BackBtnTop? mCurrentBackBtnTop;

    public ShowFullScreenImageManager() => InitializeComponent();

    /// <param name="backKey">Ignores the back key until the viewer has closed.</param>
    public void settImage(Bitmap picture, BackBtnTop? backKey = null)
    {
        mImage.Picture = picture;
        mImage.SizeToParentTarget(0, mImagePanel);
        mCurrentBackBtnTop = backKey;
        backKey?.TakesBackKey = false;
        Open();
    }

    public void btnBack()
    {
        mCurrentBackBtnTop?.TakesBackKey = true;
        Close();
        mImage.Picture = null;
    }
}
