using Avalonia.Input;

namespace Tarnwick.Theme;

/// <summary>A field for phone numbers and codes: like a phone's number pad, it takes digits only.</summary>
public class DigitsField : InputField
{
    public DigitsField()
    {
        MaxLength = 20;
        InputMethod.SetIsInputMethodEnabled(this, false);
    }

    protected override void OnTextInput(TextInputEventArgs e)
    {
        e.Text = DigitsOf(e.Text);
        base.OnTextInput(e);
    }

    // Pasted text does not come by way of the keys.
    protected override string? CoerceText(string? value) => base.CoerceText(value is null ? null : DigitsOf(value));

    // Chinese text may have the digits in their full-width form.
    static string DigitsOf(string? text) => string.Concat(text?.Where(char.IsDigit).Select(char.GetNumericValue) ?? []);
}
