namespace Tarnwick.Templates;

/// <summary>Five sentences to be joined to their pictures. The lines last until the reset button.</summary>
public partial class ReadAndMatch : PracticePanel
{
    /// <summary>The letter of the picture that goes with each sentence.</summary>
    static readonly string[] mCorrrectanswer = ["D", "A", "B", "C", "E"];

    public ReadAndMatch()
    {
        InitializeComponent();
        var (sentences, pictures) = PracticeContent.BuiltIn.ReadAndMatch;
        mBoard.Judge = Judge;
        mBoard.MarksWrongEnds = true;
        mBoard.Lay(
            [.. sentences.Select((sentence, index) => Option.Text($"{index + 1}. {sentence}"))],
            [.. Option.Letters.Take(pictures.Length).Select(Option.Text)]);
        foreach (var (toggle, name) in mBoard.mToggleChar.Zip(pictures))
            PracticeMedia.Show(name, toggle);
        Frame.btnDone.Show();
    }

    public bool dontShowCorretAnswer { get; set; }

    public void reset()
    {
        mBoard.Lines.Reset();
        mBoard.ShowLines();
    }

    public override void resetPage() => reset();

    Marking Judge(int number, int letter) =>
        dontShowCorretAnswer ? Marking.None : mCorrrectanswer[number] == Option.Letters[letter] ? Marking.Right : Marking.Wrong;
}
