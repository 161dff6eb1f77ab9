/*
 * Opens each practice panel from its own handler. The ordering panels go through OpenAnew, which
 * drops a used panel and begins at the first exercise; the others are fetched from the screen set
 * and simply opened.
 */
namespace Tarnwick.Templates;

/// <summary>The training tab's page of practice panels, which need no download and report to nobody.</summary>
public partial class PracticeMenu : Sheet
{
    public PracticeMenu() => InitializeComponent();

    void OpenListeningTest() => Screens.Get<ListeningTestPanel>().Open();

    void OpenReadingTest() => Screens.Get<ReadingTestPanel>().Open();

    /// <summary>
    /// OpenAnew also gives the panel its round and the action behind reset and next, which a plain
    /// Open would leave unset.
    /// </summary>
    void OpenListenAndOrder() => OrderingPanel.OpenAnew<ListenAndOrder>(Screens);

    void OpenOrderTheWords() => OrderingPanel.OpenAnew<OrderTheWords>(Screens);

    void OpenReadAndOrder() => OrderingPanel.OpenAnew<ReadAndOrder>(Screens);

    void OpenFillInBlanks() => Screens.Get<FillInBlanks>().Open();

    void OpenReadAndMatch() => Screens.Get<ReadAndMatch>().Open();

    void OpenReadAloud() => Screens.Get<ListeningAndReadPanel>().Open();
}
