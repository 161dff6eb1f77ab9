namespace Tarnwick.Templates;

/// <summary>Numbers on the left and letters on the right. A tap on one of each, in either order, joins them by a line.</summary>
public partial class MatchBoard : Grid
{
    const double HeightOfAllPictures = 860;
    const double LargestPicture = 270;
    const int LongestShortText = 24;

    public MatchBoard() => InitializeComponent();

    public event Action? LineDrawn;

    public MatchLines Lines { get; } = new();

    /// <summary>How the line from a number to a letter is marked.</summary>
    public Func<int, int, Marking> Judge { get; set; } = (_, _) => Marking.None;

    /// <summary>Whether the two ends of a wrong line get a red mark too; otherwise only the line is coloured.</summary>
    public bool MarksWrongEnds { get; set; }

    public OptionToggle[] mToggleNumbers { get; private set; } = [];

    public OptionToggle[] mToggleChar { get; private set; } = [];

    OptionToggle? mCurrentNumber => Lines.mCurrentNumberInt is { } number ? mToggleNumbers[number] : null;

    OptionToggle? mCurrentChar => Lines.mCurrentCharInt is { } letter ? mToggleChar[letter] : null;

    public void Lay(IReadOnlyList<Option> numbers, IReadOnlyList<Option> letters)
    {
        var rows = Math.Max(numbers.Count, letters.Count(letter => letter.IsOffered));
        var pictureSize = Math.Min(LargestPicture, HeightOfAllPictures / rows);
        // The letters' pictures are asked for before the numbers'.
        mToggleChar = FillColumn(mToggleGroupChar, letters, pictureSize, toogelChar);
        mToggleNumbers = FillColumn(mToggleGroupNumber, numbers, pictureSize, toogelNumber);
        ColumnDefinitions = new(ColumnsFor(HasPictures(numbers), HasPictures(letters)));
        Classes.Set("wordy", numbers.Concat(letters).Any(option => option.Markup.Length > LongestShortText));
        Lines.Reset();
    }

    /// <summary>Draws <see cref="Lines"/> as they stand.</summary>
    public void ShowLines()
    {
        ShowWaiting(mToggleNumbers, mCurrentNumber);
        ShowWaiting(mToggleChar, mCurrentChar);
        mLines.Clear();
        foreach (var (number, letter) in Lines.mNumberIntAnswer.Zip(Lines.mNumberCharAnswer))
            Join(mToggleNumbers[number], mToggleChar[letter], Judge(number, letter));
    }

    static bool HasPictures(IEnumerable<Option> column) => column.Any(option => option.Picture is not null);

    /// <summary>Lines are easier to follow across a wide gap, so it takes the room that pictures leave.</summary>
    static string ColumnsFor(bool picturesLeft, bool picturesRight) => (picturesLeft, picturesRight) switch
    {
        (true, true) => "Auto,*,Auto",
        (false, true) => "*,190,Auto",
        _ => "*,140,*",
    };

    static void ShowWaiting(OptionToggle[] column, OptionToggle? waiting)
    {
        foreach (var toggle in column)
        {
            toggle.ShowState(picked: toggle == waiting, locked: false);
            toggle.Classes.Set("waiting", toggle == waiting);
        }
    }

    void Join(OptionToggle number, OptionToggle letter, Marking marking)
    {
        var ends = MarksWrongEnds && marking == Marking.Wrong ? Marking.Wrong : Marking.None;
        number.ShowState(picked: true, locked: true, ends, onFace: false);
        letter.ShowState(picked: true, locked: true, ends, onFace: false);
        var colour = marking switch { Marking.Right => Palette.MarkRight, Marking.Wrong => Palette.MarkWrong, _ => Palette.MarkNone };
        mLines.Add(number, letter, colour);
    }

    OptionToggle[] FillColumn(Panel column, IReadOnlyList<Option> options, double pictureSize, Action<int> choose)
    {
        column.Fill(options, (option, index) =>
        {
            var toggle = new OptionToggle();
            toggle.mImage.Width = toggle.mImage.Height = pictureSize;
            toggle.Show(option);
            toggle.Switched += _ => choose(index);
            return toggle;
        });
        return [.. column.Children.Cast<OptionToggle>()];
    }

    void toogelNumber(int number) => Chosen(drewLine: Lines.settNumberToggel(number));

    void toogelChar(int letter) => Chosen(drewLine: Lines.settCharToggel(letter));

    void Chosen(bool drewLine)
    {
        ShowLines();
        if (drewLine)
            LineDrawn?.Invoke();
    }
}
