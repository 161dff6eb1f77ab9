namespace Tarnwick.Training;

/// <summary>A toggle for each unit of a book. Place it in a <see cref="ToggleGroup"/>.</summary>
public sealed class UnitChooser : StackPanel
{
    public UnitChooser() => Spacing = 20;

    /// <summary>The pupil tapped the unit with this index.</summary>
    public event Action<int>? Chosen;

    public void List(GradeDataContainer.UnitTab[] units, int chosen) => this.Fill(units, (unit, index) =>
    {
        var toggle = new Toggle { Classes = { "option" }, Content = unit.name, IsOn = index == chosen };
        toggle.SwitchedOn += () => Chosen?.Invoke(index);
        return toggle;
    });
}
