namespace Tarnwick.Classes;

/// <summary>The pictures of one post, a page each. A thumbnail gives way to its large picture when its page is reached.</summary>
public partial class ImageSlideShowManager : Sheet
{
    List<SlideImageList> mSlideImageList = [];

    public ImageSlideShowManager() => InitializeComponent();

    public void Setup(PictureBox[] mImages, string[] mBigImageURL, int mCurrentImageNr, Control caller)
    {
        List<int> filledSlots = [.. Enumerable.Range(0, mImages.Length).Where(slot => mBigImageURL[slot] != "")];
        OpenInsteadOf(caller);
        mPager.Children.Clear();
        mSlideImageList = filledSlots.ConvertAll(slot =>
        {
            var slide = new SlideImageList();
            slide.Init(mImages[slot], mBigImageURL[slot], slot);
            return slide;
        });
        mPager.Children.AddRange(mSlideImageList);
        mPager.JumpTo(filledSlots.IndexOf(mCurrentImageNr));
        mPager.Focus();
    }

    public void settPage(int page)
    {
        Log.Debug("PAge" + page);
        mSlideImageList[page].DownloadBigImage();
        mBar.Title = $"{page + 1}/{mSlideImageList.Count}";
        mPreviousBtn.IsEnabled = page > 0;
        mNextBtn.IsEnabled = page < mSlideImageList.Count - 1;
        // One picture has nowhere to turn to.
        mPreviousBtn.IsVisible = mNextBtn.IsVisible = mSlideImageList.Count > 1;
    }

    public void btnReturn() => Close();

    void ShowPrevious() => mPager.TurnTo(mPager.Page - 1);

    void ShowNext() => mPager.TurnTo(mPager.Page + 1);
}
