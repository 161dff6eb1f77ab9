/*
 * Shows a tab's picture and title and, when toggelSwap gets true, hands objectToActivate to
 * menuBottomPanel; with false, or with no panel set, nothing happens.
 */
namespace Tarnwick.Shell;

/// <summary>One tab of the bottom bar.</summary>
public partial class BottombarToggel : Toggle
{
    public BottombarToggel() => InitializeComponent();

    public Bitmap? Picture { get => mArt.Picture; set => mArt.Picture = value; }

    public string Title { get => mTitle.Text ?? ""; set => mTitle.Text = value; }

    public Control? objectToActivate { get; set; }

    public MenuBottomPanel? menuBottomPanel { get; set; }

    public void toggelSwap(bool on)
    {
        if (on)
            menuBottomPanel?.ActivateMenu(objectToActivate);
    }
}
