namespace Tarnwick.Templates;

/// <summary>The training tab's page of practice panels, which need no download and report to nobody.</summary>
public partial class PracticeMenu : Sheet
{
    public PracticeMenu() => InitializeComponent();
}
