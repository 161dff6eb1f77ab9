/*
 * Edits the text of one row by keyboard. OnShown copies the row's text into the field, and
 * CheckInput then allows or blocks the confirm button at each change. Confirming closes the popup
 * and raises Confirmed, on which settText writes the row and has the personal centre take it into
 * the profile. The done key goes the same way by pressing the confirm button.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Shell;

/// <summary>A popup with an input field. Confirming copies what was typed into a row.</summary>
public sealed class SettTextFromInputform : FieldDialog
{
    readonly TextBlock mRefusal = new() { Classes = { "note" }, Foreground = Palette.Wrong, IsVisible = false };

    public SettTextFromInputform()
    {
        Body.Children.Add(new StackPanel { Spacing = 16, Children = { mInputField, mRefusal } });
        mInputField.Changed += CheckInput;
        mInputField.Submitted += () => settText(mInputField.Value, endedWithDoneKey: true);
        // Confirmed is an Action, so this binds the settText without parameters.
        Confirmed += settText;
    }

    public InputField mInputField { get; } = new() { MaxLength = 20 };

    /// <summary>A regular expression that the text must match before it can be confirmed.</summary>
    public string Pattern { get; set; } = "";

    /// <summary>What it says while the text does not match <see cref="Pattern"/>.</summary>
    public string Refusal { get => mRefusal.Text ?? ""; set => mRefusal.Text = value; }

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
        // Blank input leaves the row and the profile untouched; " 170 " is written as "170".
        if (mInputField.Value.Trim() is { Length: > 0 } text)
        {
            // The row is written first, because updateUserInformation reads the new value from it.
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

    void CheckInput()
    {
        mSendButton.IsEnabled = IsAcceptable(mInputField.Value);
        mRefusal.IsVisible = !mSendButton.IsEnabled;
    }

    /// <summary>
    /// Blank text passes, so an emptied field shows no refusal. IsMatch is content with a match
    /// anywhere in the text, so a pattern meant for the whole of it needs ^ and $.
    /// </summary>
    bool IsAcceptable(string text) => text.Trim() == "" || Regex.IsMatch(text.Trim(), Pattern);
}
