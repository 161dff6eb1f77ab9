using Avalonia.Input;

namespace Tarnwick.Theme;

/// <summary>A field for phone numbers and codes: like a phone's number pad, it types digits only.</summary>
public class DigitsField : InputField
{
    public DigitsField() => MaxLength = 20;

    protected override void OnTextInput(TextInputEventArgs e)
    {
        e.Text = string.Concat(e.Text?.Where(char.IsAsciiDigit) ?? []);
        base.OnTextInput(e);
    }
}
