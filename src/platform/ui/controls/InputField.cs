using System.Text;
using Avalonia.Input;

namespace Tarnwick.Platform;

/// <summary>A text box whose text is never null and whose handlers run at once.</summary>
public class InputField : TextBox
{
    public event Action? Changed;

    /// <summary>Enter in a one-line field. Without a handler, Enter moves on to the next control.</summary>
    public event Action? Submitted;

    public string Value
    {
        get => Text ?? "";
        set
        {
            Text = value;
            CaretIndex = value.Length;
        }
    }

    protected override Type StyleKeyOverride => typeof(InputField);

    // The length limit counts UTF-16 units and may cut a character such as an emoji in half; the half left would
    // travel as U+FFFD.
    protected override string? CoerceText(string? value) => WholeCharacters(base.CoerceText(value));

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TextProperty)
            Changed?.Invoke();
    }

    static string? WholeCharacters(string? text)
    {
        if (text is null || !text.Any(char.IsSurrogate))
            return text;
        var whole = new StringBuilder(text.Length);
        for (var index = 0; index < text.Length; index++)
        {
            if (!char.IsSurrogate(text[index]))
                whole.Append(text[index]);
            else if (index + 1 < text.Length && char.IsSurrogatePair(text[index], text[index + 1]))
                whole.Append(text, index++, 2);
        }
        return whole.ToString();
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        if (e.Key != Key.Enter || AcceptsReturn)
        {
            base.OnKeyDown(e);
            return;
        }
        e.Handled = true;
        if (Submitted is not null)
            Submitted();
        else
            TopLevel.GetTopLevel(this)?.FocusManager?.TryMoveFocus(NavigationDirection.Next);
    }
}
