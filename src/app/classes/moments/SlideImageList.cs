namespace Tarnwick.Classes;

/// <summary>One slide of a picture slide show: the thumbnail at first, the large picture once it has been asked for.</summary>
public sealed class SlideImageList : Decorator
{
    public SlideImageList() => Child = mImage;

    public PictureBox mImage { get; } = new();

    public string mBigImageUrl { get; private set; } = "";

    public int mImagenr { get; private set; }

    public bool mHaveLargImage { get; private set; }

    public void Init(PictureBox thumbnail, string bigImageName, int index)
    {
        (mImage.Picture, mBigImageUrl, mImagenr) = (thumbnail.Picture, bigImageName, index);
        mImage.AspectRatio = thumbnail.Picture?.Size.AspectRatio ?? 1;
    }

    public void DownloadBigImage()
    {
        if (mHaveLargImage)
            return;
        mHaveLargImage = true;
        DownloadManager.Instance.getImageFromUrl(mBigImageUrl, mImage);
    }
}
