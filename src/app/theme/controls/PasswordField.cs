using Avalonia.Input;

namespace Tarnwick.Theme;

/// <summary>A masked field with an eye that shows what was typed.</summary>
public sealed class PasswordField : InputField
{
    readonly Glyph mEye = new() { Size = 56 };

    public PasswordField()
    {
        MaxLength = 64;
        IsRevealed = false;
        // An input method would show the letters in the clear, and turn them into characters.
        InputMethod.SetIsInputMethodEnabled(this, false);
        var button = new Button
        {
            Classes = { "flat" },
            Width = 130,
            Focusable = false,
            Foreground = Palette.Quiet,
            Content = mEye,
        };
        InnerRightContent = button.OnClick(SwitchEye);
    }

    /// <summary>The eye asks to show or to mask the text. Without a handler, the field does as asked.</summary>
    public event Action<bool>? EyeSwitched;

    public bool IsRevealed
    {
        get => PasswordChar == default;
        set => (PasswordChar, mEye.Kind) = value ? (default, GlyphKind.EyeOutline) : ('•', GlyphKind.EyeOffOutline);
    }

    void SwitchEye()
    {
        if (EyeSwitched is not null)
            EyeSwitched(!IsRevealed);
        else
            IsRevealed = !IsRevealed;
    }
}
