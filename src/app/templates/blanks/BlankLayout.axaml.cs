namespace Tarnwick.Templates;

/// <summary>The body of the blank-fill pages: a text, and its options packed closely so that both can be seen at once.</summary>
public partial class BlankLayout : StackPanel
{
    const int LongestHalfWidthLabel = 13;

    public BlankLayout() => InitializeComponent();

    public List<OptionToggle> Offered => Options.mToggels.FindAll(toggle => toggle.IsVisible);

    public void ShowOptions(Option[] options)
    {
        Options.Show(options);
        Options.Columns = Offered.TrueForAll(toggle => toggle.Label.Length <= LongestHalfWidthLabel) ? 2 : 1;
    }
}
