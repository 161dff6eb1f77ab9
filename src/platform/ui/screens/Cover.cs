using Avalonia.Input;
using Avalonia.LogicalTree;

namespace Tarnwick.Platform;

/// <summary>
/// A controller that is hidden until opened and then lies over its siblings, taking taps, keys and the back
/// key away from them. Place it in the outermost panel of a layout, or ask the screen set for it.
/// </summary>
public abstract class Cover : Controller
{
    /// <summary>Above a screen set's fixed bars, which take 1.</summary>
    const int Lifted = 2;

    static int sLastOrder = Lifted;

    Control[] mReplaced = [];
    Control[] mLiftedOwners = [];
    IInputElement? mFocusedBefore;
    bool mIsSteppingAside;

    protected Cover()
    {
        IsVisible = false;
        Focusable = true;
        IsTabStop = false;
        FocusAdorner = null;
        KeyboardNavigation.SetTabNavigation(this, KeyboardNavigationMode.Cycle);
    }

    /// <summary>Raised when it stops being visible, unless it only makes way for another cover.</summary>
    public event Action? Closed;

    /// <summary>Stays over covers that are opened later.</summary>
    protected virtual bool StaysOnTop => false;

    /// <summary>Shows it in front of its siblings.</summary>
    public void Open()
    {
        if (IsShown)
            MoveToFront();
        IsVisible = true;
    }

    /// <summary>Opens it and hides the given controls; those that were visible return when it closes.</summary>
    public void OpenInsteadOf(params Control[] replaced)
    {
        mReplaced = [.. mReplaced, .. replaced.Where(control => control.IsVisible)];
        foreach (var control in replaced)
            if (control is Cover cover)
                cover.StepAside();
            else
                control.Hide();
        Open();
    }

    public void Close() => IsVisible = false;

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != IsVisibleProperty)
            return;
        if (IsVisible)
        {
            MoveToFront();
            return;
        }
        if (mIsSteppingAside)
            return;
        var replaced = mReplaced;
        mReplaced = [];
        foreach (var control in replaced)
            control.IsVisible = true;
        Closed?.Invoke();
    }

    private protected override void ShownChanged()
    {
        LiftOwners();
        if (IsShown)
            TakeFocus();
        else
            ReturnFocus();
    }

    // It will be back, so what it has replaced stays hidden.
    void StepAside()
    {
        mIsSteppingAside = true;
        IsVisible = false;
        mIsSteppingAside = false;
    }

    void MoveToFront() => ZIndex = StaysOnTop ? int.MaxValue : ++sLastOrder;

    // A cover inside a main panel has to lie over the bottom bar as well.
    void LiftOwners()
    {
        if (IsShown)
            mLiftedOwners =
                [.. this.GetLogicalAncestors().OfType<Control>().TakeWhile(owner => owner is not (Cover or ScreenSet))];
        foreach (var owner in mLiftedOwners)
            owner.ZIndex = IsShown || owner.GetLogicalDescendants().Any(inner => inner is Cover { IsShown: true }) ? Lifted : 0;
    }

    void TakeFocus()
    {
        if (Stage.Current?.FrontCover != this)
            return;
        mFocusedBefore = TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement();
        Focus();
    }

    void ReturnFocus()
    {
        if (mFocusedBefore is Control { IsEffectivelyVisible: true } field and (TextBox or Cover)
            && Stage.Current.InFront.Contains(field))
            field.Focus();
        mFocusedBefore = null;
    }
}
