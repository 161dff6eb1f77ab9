/*
 * Sends the written post for the current class. btnSendMessges turns back blank text; otherwise
 * the pictures are encoded first, and SendMessges then creates the post, whose number in the reply
 * ties the pictures to it. Each finished upload starts the next, until the picture marked last
 * leads to Complete. mImageTouploadList and mCurrentUploadefile keep the place in that chain, so
 * uploadeNextImage can take up again the picture that failed.
 */
namespace Tarnwick.Classes;

// Sending: one request makes the post, then its pictures follow one at a time.
public partial class ClassroomTeacherSendMessges
{
    const int JpegQuality = 60;

    List<ImageInfo> mImageTouploadList = [];
    /// <summary>
    /// Moves on only after a success. If the picture at index 2 of 5 fails, it stays 2, and the
    /// message counts 5 - 2 = 3 pictures still to send.
    /// </summary>
    int mCurrentUploadefile;
    string replaytest = "";

    public void btnSendMessges()
    {
        if (string.IsNullOrWhiteSpace(mInputText.Value))
            mErrorEnterDAta.Open();
        else
            startSendMessges();
    }

    void startSendMessges()
    {
        // Encoding comes before the post is made, so a picture that cannot be encoded stops the
        // sending while there is no post yet.
        if (getNrOfImages() == 0)
            SendMessges([]);
        else
            mLoadingScreen.HoldFor(EncodeImages(), SendMessges, _ => Notice.Say("这张图片打不开，请换一张。"));
    }

    Job<byte[][]> EncodeImages()
    {
        // The slots are read here, before the work is handed over, because controls belong to the
        // UI thread. Empty slots drop out and the rest keep their order.
        Bitmap[] pictures = [.. mImages.Select(slot => slot.Picture).OfType<Bitmap>()];
        return FrameLoop.Current.Offload(() =>
            Array.ConvertAll(pictures, picture => Pictures.EncodeJpeg(picture, JpegQuality)));
    }

    void SendMessges(byte[][] jpegs)
    {
        // Read once, so the post and all its pictures carry the same ids even if the profile
        // changes during the uploads.
        var (userid, classid) = (ProfileManager.Inctance.getUserID(), ProfileManager.Inctance.getClassID());
        Api.Get("friendzone_tab_New",
                ("content", Content(mInputText.Value)), ("frid", ""), ("userid", userid), ("classid", classid), ("type", "NEW"))
            .Cached().Behind(mLoadingScreen).Send(reply =>
            {
                replaytest = $"{reply.Number()}";
                // Of three pictures only index 2 is marked last. The mark is not sent; it picks
                // the handler that ends the chain.
                mImageTouploadList = [.. jpegs.Select((jpeg, index) =>
                    new ImageInfo(replaytest, "jpg", userid, classid, index == jpegs.Length - 1, jpeg))];
                if (jpegs.Length > 0)
                    startuplodingImages();
                else
                    Complete("LAst messges and we have no image");
            });
    }

    static Escaped Content(string text)
    {
        Log.Debug("Contetn:" + text);
        var isOneWord = !text.Contains(' ');
        if (isOneWord)
            Log.Debug("No space. need decode");
        // Text without a space gets one at the end: "Hello" goes out as "Hello ", while "Hello
        // all" is unchanged.
        var sent = isOneWord ? text + " " : text;
        var content = Api.Coded(sent);
        Log.Debug("Content AFter:" + content.Text);
        Log.Debug("Content Decoded:" + LoginManager.DecodeUTFString(content.Text));
        // Made only for the log; the request carries the content from Api.Coded.
        var plain = LoginManager.EncodeUTFString(sent);
        Log.Debug("Content not url frindly:" + plain);
        Log.Debug("Content not url frindly decode:" + LoginManager.DecodeUTFString(plain));
        return content;
    }

    void startuplodingImages()
    {
        mCurrentUploadefile = 0;
        uploadeNextImage();
    }

    void uploadeNextImage() => uploadeImage(mImageTouploadList[mCurrentUploadefile]);

    void uploadeImage(ImageInfo image) => Api.Post("friendzoneLoad.action",
            new HttpForm().File("upload", image.bytes, "upload.jpg", "image/jpeg"),
            ("frid", image.frid), ("suffix", image.suffix), ("userid", image.userid), ("classid", image.classid))
        .LoggedAs("Uploade image url:").SuccessUnlogged().Holding(mLoadingScreen)
        .Send(image.last ? OnRequestFinishedUploadImageLast : OnRequestFinishedUploadImage, failed: _ => OfferToUploadAgain());

    void OnRequestFinishedUploadImage(Reply reply)
    {
        Log.Debug("OnRequestFinishedUploadImage Request Finished! Text received: " + reply.Text);
        // The index cannot run past the end here, because the last picture has a handler of its
        // own.
        mCurrentUploadefile++;
        uploadeNextImage();
    }

    void OnRequestFinishedUploadImageLast(Reply reply) =>
        Complete("OnRequestFinishedUploadImageLast Request Finished! Text received: " + reply.Text);

    void Complete(string logLine)
    {
        Log.Debug(logLine);
        mImageTouploadList.Clear();
        mSendingComplited.Open();
    }

    // The post exists by now, so sending the form again would make a second one.
    void OfferToUploadAgain() =>
        mUploadFailed.Open(Loc.Format("文字已发出，还有 {0} 张图片没传完。", mImageTouploadList.Count - mCurrentUploadefile));

    /// <summary>
    /// Opens the author's own posts, which loads them afresh and so brings in the new one.
    /// </summary>
    void ShowNewPost()
    {
        mImageTouploadList.Clear();
        Close();
        Screens.Get<ClassRoomManger>().mUserMomentsManager.SetupTeacher();
    }

    public sealed record ImageInfo(string frid, string suffix, string userid, string classid, bool last, byte[] bytes);
}
