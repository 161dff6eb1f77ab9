namespace Tarnwick.Training;

/// <summary>A question row with its line marks turned into line breaks.</summary>
public sealed record TraningJSONData : QuestionContent
{
    public int? Id, Gradeid, Question_number;
    public string Unitid = "", Periodid = "";
    public string Unit = "", PeriodORTest = "";
    public string PageInterface_Type = "";
    public string Score = "";
}
