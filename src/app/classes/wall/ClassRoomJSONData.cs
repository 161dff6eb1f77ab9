namespace Tarnwick.Classes;

/// <summary>One post of the class wall. Its content and its author's name are in the text codec.</summary>
public sealed class ClassRoomJSONData
{
    public enum Attachment { None, Pictures, Video, Audio }

    public const int MostPictures = 9;

    public string annex1 = "", annex2 = "", annex3 = "", annex4 = "", annex5 = "";
    public string annex6 = "", annex7 = "", annex8 = "", annex9 = "";
    public string annex1_small = "", annex2_small = "", annex3_small = "", annex4_small = "", annex5_small = "";
    public string annex6_small = "", annex7_small = "", annex8_small = "", annex9_small = "";
    public string attachaddress = "";
    public int attachtype;
    public string audio = "";
    public string avatar = "";
    public int classid;
    public string content = "";
    public string creationtime = "";
    public int creator;
    public int id;
    public string isreply = "";
    public string name = "";
    public int replyid;
    public string thumb = "0";
    public string thumbnum = "0";
    public string updatetime = "";
    public string updator = "";
    public string userid = "";
    public string username = "";
    public string video = "";

    internal Attachment Kind => Enum.IsDefined((Attachment)attachtype) ? (Attachment)attachtype : Attachment.None;

    /// <summary>Where the player takes the post's sound or video from.</summary>
    internal string MediaUrl => Settings.CDNServerAddres + annex1;

    internal string[] LargePictures => [annex1, annex2, annex3, annex4, annex5, annex6, annex7, annex8, annex9];

    internal string[] Thumbnails =>
    [
        annex1_small, annex2_small, annex3_small, annex4_small, annex5_small,
        annex6_small, annex7_small, annex8_small, annex9_small,
    ];

    internal bool IsLiked => thumb != "0";

    /// <summary>Gives or takes back the signed-in pupil's like. A count that is no number stays.</summary>
    internal void SetLiked(bool liked)
    {
        thumb = liked ? "1" : "0";
        if (int.TryParse(thumbnum, out var likes))
            thumbnum = $"{likes + (liked ? 1 : -1)}";
    }
}
