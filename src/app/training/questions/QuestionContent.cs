namespace Tarnwick.Training;

/// <summary>What a converted row and the question made from it have in common. Lines are parted by line breaks.</summary>
public abstract record QuestionContent
{
    public string Question = "", Correctanswer = "";

    /// <summary>An option's text or the name of its picture.</summary>
    public string A = "", B = "", C = "", D = "", E = "", F = "", G = "", H = "", I = "";

    public string Audioaddress = "", Videoaddress = "";
    public string Tag = "", TagTense = "";

    /// <summary>The explanation of the right answer.</summary>
    public string TagWrong = "";

    /// <summary>The instruction that titles the page.</summary>
    public string Question_type = "";

    public string Question_type_chinese = "";

    public string[] Lines => Question.Split('\n');

    /// <summary><see cref="A"/> to <see cref="I"/>, the empty ones included.</summary>
    public string[] Options => [A, B, C, D, E, F, G, H, I];

    /// <summary>A line of the question; empty where it has no such line.</summary>
    public string Line(int index) => Lines.ElementAtOrDefault(index) ?? "";
}
