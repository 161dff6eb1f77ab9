using System.Text.RegularExpressions;

namespace Tarnwick.Shell;

/// <summary>A popup with an input field. Confirming copies what was typed into a row.</summary>
public sealed class SettTextFromInputform : FieldDialog
{
    public SettTextFromInputform()
    {
        Body.Children.Add(mInputField);
        mInputField.Changed += () => mSendButton.IsEnabled = IsAcceptable(mInputField.Value);
        mInputField.Submitted += () => settText(mInputField.Value, endedWithDoneKey: true);
        Confirmed += settText;
    }

    public InputField mInputField { get; } = new() { MaxLength = 20 };

    /// <summary>A regular expression that the text must match before it can be confirmed.</summary>
    public string Pattern { get; set; } = "";

    public string Hint { get => mInputField.PlaceholderText ?? ""; set => mInputField.PlaceholderText = value; }

    public PersonalCenterManger? mPersonalCenterManger { get; set; }

    public LoadingOverlay? mLoadingScreen { get; set; }

    public TextBlock? mTargetTextBox => Target;

    Button mSendButton => ConfirmButton;

    public void settFocus()
    {
        mInputField.Focus();
        mInputField.SelectAll();
    }

    public void settText(string text, bool endedWithDoneKey)
    {
        if (endedWithDoneKey && IsAcceptable(text))
            mSendButton.Press();
    }

    public void settText()
    {
        if (mInputField.Value.Trim() is { Length: > 0 } text)
        {
            mTargetTextBox?.Text = text;
            mPersonalCenterManger?.updateUserInformation();
        }
        mInputField.Value = "";
    }

    public void sendTeacherInformation() => mLoadingScreen?.Open();

    protected override void OnShown()
    {
        mInputField.Value = mTargetTextBox?.Text ?? "";
        FrameLoop.Current.Post(settFocus);
    }

    bool IsAcceptable(string text) => text.Trim() == "" || Regex.IsMatch(text.Trim(), Pattern);
}
