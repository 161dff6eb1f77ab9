namespace Tarnwick.Templates;

/// <summary>Join numbered pictures to four lettered pictures, by a recording or by what they show.</summary>
public sealed class LISTEN_AND_MATCH_IMAGES : MatchPage
{
    const int Pairs = 4;
    const int FewestPictureLines = 3;

    protected override bool PlaysAudio => Questions[0].Audioaddress != "";

    bool IsReading => mQuestiontype == UnitPeriod.Questiontype.READ_AND_MATCH_IMAGES_EIGHT;

    /// <summary>A listening question may be the whole matching, with a key such as CADB.</summary>
    bool IsOneRow => !IsReading && Questions[0].Correctanswer.Length > 1;

    IEnumerable<string> mCorrectanswer => IsOneRow
        ? Questions[0].Correctanswer.Take(Pairs).Select(char.ToString)
        : Questions.Select(question => question.Correctanswer);

    protected override Option[] ReadLetters(UnitPeriodTestData first) => Option.Pictures(first.Options[..Pairs]);

    protected override bool IsOffered(int letter) => true;

    /// <summary>The numbers are the board's, not the rows': one row may hold the key of them all.</summary>
    protected override bool RowsNeedNumbers => false;

    protected override string ExpectedLetter(string key) => key;

    protected override IEnumerable<MatchItem> ReadItems() =>
        mCorrectanswer.Select((key, number) => new MatchItem(NumberedPicture(number), key, Question: IsOneRow ? 0 : number));

    Option NumberedPicture(int number) => new($"{number + 1}", IsReading ? Questions[number].Question : PictureIn(LineOf(number)));

    string LineOf(int number) => Questions[0].Lines.Length >= FewestPictureLines
        ? Questions[0].Line(number)
        : Questions.ElementAtOrDefault(number)?.Question ?? "";

    static string PictureIn(string line) => line.Split(' ').ElementAtOrDefault(1) ?? "";
}
