/*
 * Runs the feedback form whose controls lie on HelpCenterPanel. A picture is added in two steps:
 * helpcenterGetImagebtn notes the slot and opens the image selector, and sethelpcenterImage fills
 * the slot that was noted. Submitting checks that both texts are filled, sends them with the
 * pictures through Upload, and clears the form when the reply arrives.
 */
namespace Tarnwick.Shell;

// The help centre's feedback form: a text, a contact line and up to three pictures.
public partial class PersonalCenterManger
{
    static readonly string[] PictureFields = ["upload", "upload2", "upload3"];

    /// <summary>
    /// Written before the selector opens, because sethelpcenterImage receives only the picture and
    /// not the slot it is meant for.
    /// </summary>
    int mCurrentImageToget;

    HelpCenterPanel HelpCenter => Screens.Get<HelpCenterPanel>();

    InputField mHelpCenterInputText => HelpCenter.mMessageInput;

    InputField mHelpCenterInputQQText => HelpCenter.mContactInput;

    TextBlock mHelpCenterNrOfCharText => HelpCenter.mCounter;

    PictureSlot[] mHelpCenterImages => HelpCenter.Slots;

    public void helpcenterReset()
    {
        // A form that has not been built yet is empty.
        if (Screens.Find<HelpCenterPanel>() is null)
            return;
        mHelpCenterInputText.Value = mHelpCenterInputQQText.Value = "";
        helpcenterUpdateInputtext("");
        foreach (var slot in mHelpCenterImages)
            slot.Picture = null;
    }

    /// <summary>
    /// Shows the length against the field's limit: 12 characters with a limit of 200 end in
    /// "12/200".
    /// </summary>
    public void helpcenterUpdateInputtext(string text) =>
        mHelpCenterNrOfCharText.Text = Loc.Text("字数") + $"{text.Length}/{mHelpCenterInputText.MaxLength}";

    public void helpcenterGetImagebtn(int slot)
    {
        mCurrentImageToget = slot;
        mSelectImageManager.getImageForHelpCenter();
    }

    public void sethelpcenterImage(Bitmap picture) => mHelpCenterImages[mCurrentImageToget].Picture = picture;

    public void removeSuportImage(int slot) => mHelpCenterImages[slot].Picture = null;

    public void helpcenterSubmiteSupportMail()
    {
        if (mHelpCenterInputText.Value == "" || mHelpCenterInputQQText.Value == "")
            HelpCenter.mErrorPopup.Open();
        else
            sendSupportMail();
    }

    public void sendSupportMail()
    {
        var isPupil = LoginManager.IsPupil;
        // Without a profile, or without an account name below, the request still goes out with
        // these fixed values.
        var userId = LoginManager.CurrentProfile is null ? "56" : Profile.getUserID();
        var account = (isPupil ? LoginManager.Pupil?.username : LoginManager.Teacher?.account) ?? "useraccount";
        var content = LoginManager.EncodeUTFString($"{mHelpCenterInputText.Value} \n\n{mHelpCenterInputQQText.Value}");
        // Slots are paired with field names before the empty ones are dropped, so a picture keeps
        // the field of its position: if just the second slot is filled, it is sent as "upload2".
        var pictures = PictureFields.Zip(mHelpCenterImages)
            .Where(file => file.Second.Picture is not null).Select(file => (file.First, file.Second.Picture!));
        Upload(new HttpForm(multipart: true).Field("feedback_content", content), [.. pictures],
            form => Api.Post("feedback_tab_Load.action", form,
                ("suffix", "jpg"), ("userid", userId), ("useraccount", account), ("usertype", isPupil ? "student" : "teacher")),
            OnRequestFinishedUploadHelpMessages);
    }

    void OnRequestFinishedUploadHelpMessages(Reply reply)
    {
        Log.Debug("OnRequestFinishedUploadHelpMessages Request Finished! Text received: " + reply.Loggable);
        HelpCenter.mSentPopup.Open();
        // Clearing waits for the reply, so the text stays on the form while the request is under
        // way.
        helpcenterReset();
    }
}
