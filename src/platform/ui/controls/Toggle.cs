namespace Tarnwick.Platform;

/// <summary>An on/off button. Switching it from code runs its handlers at once, as a tap does.</summary>
public class Toggle : GroupedToggleButton
{
    bool mIsSilent;

    public event Action<bool>? Switched;

    public event Action? SwitchedOn;

    public bool IsOn
    {
        get => IsChecked == true;
        set => IsChecked = value;
    }

    protected override Type StyleKeyOverride => typeof(Toggle);

    /// <summary>Shows a state without running this toggle's handlers.</summary>
    public void SetSilently(bool on)
    {
        mIsSilent = true;
        IsOn = on;
        mIsSilent = false;
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != IsCheckedProperty)
            return;
        var on = IsOn;
        if (on)
            Group?.SwitchOffAllBut(this);
        if (mIsSilent)
            return;
        Switched?.Invoke(on);
        if (on)
            SwitchedOn?.Invoke();
    }
}
