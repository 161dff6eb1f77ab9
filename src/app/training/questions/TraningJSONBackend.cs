namespace Tarnwick.Training;

/// <summary>A question row as the backend sends it; the keys that nothing reads are left out.</summary>
public sealed record TraningJSONBackend
{
    public int? id, gradeid, number;
    public string unitid = "", periodid = "";
    public string pageInterface_type = "", questiontopic = "", questiontype = "";
    public string question = "", correctanswer = "", score = "";
    public string sectiona = "", sectionb = "", sectionc = "", sectiond = "", sectione = "";
    public string sectionf = "", sectiong = "", sectionh = "", sectioni = "";
    public string audioaddress = "", videoaddress = "";
    public string tag = "", tagtense = "", tagwrong = "";

    /// <summary>In the wrong-question book, the cursor of the list's next part.</summary>
    public string next_questionid = "";
}
