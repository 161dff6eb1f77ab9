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

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TextProperty)
            Changed?.Invoke();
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
