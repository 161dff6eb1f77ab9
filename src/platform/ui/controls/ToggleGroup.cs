using Avalonia.Controls.Primitives;
using Avalonia.LogicalTree;

namespace Tarnwick.Platform;

/// <summary>Of the toggles anywhere inside it, at most one is on.</summary>
public class ToggleGroup : Decorator
{
    /// <summary>Whether a tap on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public IEnumerable<Toggle> Toggles => this.GetLogicalDescendants().OfType<Toggle>().Where(toggle => toggle.Group == this);

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != kept).ToArray())
            toggle.IsOn = false;
    }
}

/// <summary>The half of <see cref="Platform.Toggle"/> that overrides a method of that same name.</summary>
public abstract class GroupedToggleButton : ToggleButton
{
    internal ToggleGroup? Group => this.FindLogicalAncestorOfType<ToggleGroup>();

    protected override void Toggle()
    {
        if (IsChecked != true || Group is not { AllowSwitchOff: false })
            base.Toggle();
    }
}
