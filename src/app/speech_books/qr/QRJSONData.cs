namespace Tarnwick.SpeechBooks;

/// <summary>What a QR code stands for. <see cref="annextype"/> is the kind of content and <see cref="annex"/> its file.</summary>
public sealed class QRJSONData
{
    public string id = "", annextype = "", annex = "", title = "", text = "", bookid = "", videoaddress = "", picaddress = "";
    public string subjectid = "", gradeid = "", chapterid = "", unitid = "", periodid = "", examid = "", number = "";
    public string question = "", questioncharge = "", questionsource = "", questiontype = "", correctanswer = "", score = "";
    public string section = "", sectiona = "", sectionb = "", sectionc = "", sectiond = "", sectiontag = "";
    public string tag = "", tagtense = "", tagwrong = "";
}
