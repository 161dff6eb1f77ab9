/*
 * Holds one backend record as plain fields, read from a reply's list by the board's code. Text
 * fields start as "", so one that is not filled reads as empty instead of null.
 */
namespace Tarnwick.Classes;

/// <summary>One record of a date on the homework board: the teacher's list, or a reply to it.</summary>
public sealed class HomeworkJSONData
{
    public string annex1 = "", annex2 = "", annex3 = "", annex4 = "", annex5 = "";
    public string annex6 = "", annex7 = "", annex8 = "", annex9 = "";
    public string annex1_small = "", annex2_small = "", annex3_small = "", annex4_small = "", annex5_small = "";
    public string annex6_small = "", annex7_small = "", annex8_small = "", annex9_small = "";
    /// <summary>
    /// Stays 0 when not filled, which cannot be told from a 0 that was sent.
    /// </summary>
    public int attachtype;
    public string audio = "";
    public string avatar = "";
    public string content = "";
    public string creationtime = "";
    public string homeworkid = "";
    public string homeworkinfoid = "";
    public string homeworktype = "";
    public string isexaming = "";
    public string isreply = "";
    public string name = "";
    public string replyid = "";
    public string userid = "";
    public string username = "";
    public string video = "";

    /// <summary>
    /// Compares text exactly, so a record whose homeworktype was left at "" does not count as a
    /// list.
    /// </summary>
    internal bool IsList => homeworktype == "0";
}
