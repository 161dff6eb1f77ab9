using static Tarnwick.Classes.HomeworkManger;

namespace Tarnwick.Classes;

/// <summary>The board's text editor. It stays open with what was typed until the board has delivered it.</summary>
public partial class CommentToHomework : Dialog
{
    Action? mSubmit;
    string mTimeText = "";
    string mEditedText = "";
    int mNr;
    InfoTextType mInfoTextType;

    public CommentToHomework() => InitializeComponent();

    public HomeworkManger homeworkManger { get; set; } = null!;

    string Typed => mInput.Value.ReplaceLineEndings("\n");

    public void StartReply() => Begin(Loc.Text("回复老师"), Loc.Text("发送"), submitText);

    public void StartHomework() => Begin(Loc.Text("布置作业"), Loc.Text("发送"), submitTexthomework);

    public void StartNotice() => Begin(Loc.Text("发通知"), Loc.Text("发送"), submitTextnotification);

    public void startEditTopHeaderText(string time, string text, int nr, InfoTextType list)
    {
        // An item keeps its draft even if a colleague's change has moved it.
        var isSameItem = (mTimeText, mEditedText, mInfoTextType) == (time, text, list)
            && mSubmit == (Action)submitEditTopHeader;
        (mTimeText, mEditedText, mNr, mInfoTextType) = (time, text, nr, list);
        Begin(Loc.Text("修改内容"), Loc.Text("保存"), submitEditTopHeader);
        if (!isSameItem || mInput.Value == "")
            mInput.Value = text;
    }

    public void submitText() => homeworkManger.addTextMessage(Typed);

    public void submitTexthomework() => homeworkManger.addTextMessageHomework(Typed + " ");

    public void submitTextnotification() => homeworkManger.addTextMessageNotification(Typed + " ");

    public void submitEditTopHeader() => homeworkManger.AproveEditText(mInfoTextType, mNr, $"{mTimeText}\n{Typed}");

    public void updateText()
    {
        mCharacterText.Text = $"{Loc.Translate("Student/字数")}{mInput.Value.Length}/ {mInput.MaxLength}";
        mSubmitButton.IsEnabled = !string.IsNullOrWhiteSpace(mInput.Value);
    }

    public void focus() => mInput.Focus();

    /// <summary>The text has been delivered. A draft in the closed editor was not part of it, and stays.</summary>
    public void Finish()
    {
        if (IsVisible)
            mInput.Value = "";
        Close();
    }

    // A draft survives a closing, as long as the editor comes back for the same thing.
    void Begin(string title, string submitLabel, Action submit)
    {
        if (submit != mSubmit)
            mInput.Value = "";
        (mTitle.Text, mSubmitButton.Content, mSubmit) = (title, submitLabel, submit);
        updateText();
        Open();
        focus();
    }

    void Submit() => mSubmit?.Invoke();
}
