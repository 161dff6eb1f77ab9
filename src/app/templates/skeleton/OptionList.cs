namespace Tarnwick.Templates;

/// <summary>Options in equal columns; a last row that is not full stands in the middle.</summary>
public sealed class OptionList : WrapPanel
{
    const double Gap = 24;
    const int LongestHalfWidthLabel = 13;

    public OptionList() => (ItemSpacing, LineSpacing, ItemsAlignment) = (Gap, Gap, WrapPanelItemsAlignment.Center);

    /// <summary>The pupil tapped the option with this index.</summary>
    public event Action<int>? Picked;

    public List<OptionToggle> mToggels { get; } = [];

    public List<OptionToggle> Offered => mToggels.FindAll(toggle => toggle.IsVisible);

    /// <summary>Whether two options fit side by side.</summary>
    public bool HasShortLabels => Offered.TrueForAll(toggle => toggle.Label.Length <= LongestHalfWidthLabel);

    public int Columns
    {
        get;
        set
        {
            field = value;
            InvalidateMeasure();
        }
    } = 1;

    /// <param name="asksForPictures">As <see cref="OptionToggle.Show"/>.</param>
    public void Show(IReadOnlyList<Option> options, bool asksForPictures = true)
    {
        while (mToggels.Count < options.Count)
            AddToggle(mToggels.Count);
        foreach (var (index, toggle) in mToggels.Index())
            toggle.Show(options.ElementAtOrDefault(index) ?? new Option { IsOffered = false }, asksForPictures);
        // The panel keeps a place even for a hidden child.
        if (!Children.SequenceEqual(Offered))
        {
            Children.Clear();
            Children.AddRange(Offered);
        }
    }

    /// <summary>Shows one pick, which locks all options; or with null, frees them all.</summary>
    public void ShowPick(int? picked, Marking marking = Marking.None)
    {
        foreach (var (index, toggle) in mToggels.Index())
            toggle.ShowState(index == picked, locked: picked is not null, marking);
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        ItemWidth = Math.Floor((availableSize.Width - (Columns - 1) * Gap) / Columns);
        return base.MeasureOverride(availableSize);
    }

    void AddToggle(int index)
    {
        var toggle = new OptionToggle();
        toggle.Switched += _ => Picked?.Invoke(index);
        mToggels.Add(toggle);
    }
}
