/*
 * Covers the teacher's daily lists, of notices or of homework, and the pupils' replies to them.
 * Tests work mostly on a day without seeded lists: Save creates or updates the list of one kind,
 * and Records and Size read it back through the two listing requests. In the records the teacher's
 * list comes first and the replies follow, an order on which Save and the tests rely.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public class HomeworkRequestTests : ServerTest
{
    /// <summary>
    /// A day that starts without lists, so that counts begin at 0.
    /// </summary>
    const string FreeDay = "20190701";
    /// <summary>
    /// This and the next constant are the contentstyle values that keep the two kinds of list of
    /// one day apart.
    /// </summary>
    const int Notices = 0;
    const int Homework = 1;

    [Fact]
    public void The_seeded_day_has_its_list_first_and_then_its_replies()
    {
        var records = Records(Homework, "20190318");
        Assert.StartsWith("\n08:10 AM\n选一本绘本，大声朗读一遍。 \n____\n08:10 AM\n", Decoded(records[0]["content"]));
        // Homeworktype 0 marks the teacher's list and 1 a pupil's reply.
        Assert.Equal(["0 王老师", "1 小明", "1 张雨桐"], records.Take(3).Select(row => $"{row["homeworktype"]} {Decoded(row["name"])}"));
        Assert.All(records, record => AssertShape(record, "attachtype", $"{AnnexKeys} audio avatar content creationtime "
            + "homeworkid homeworkinfoid homeworktype isexaming isreply name replyid userid username video"));
    }

    [Fact]
    public void A_date_has_one_list_of_each_kind_however_long()
    {
        // Each of the 40 entries has 156 characters, so 6240 in all, and they travel in the
        // address of a GET request.
        var longList = string.Concat(Enumerable.Repeat($"\n{new string('读', 150)}\n____", 40));
        Assert.Equal(Quoted(0), Size(Homework));
        Save(Homework, "first");
        Save(Homework, longList);
        Save(Notices, "notice");
        Assert.Equal(longList, Decoded(Records(Homework).Single()["content"]));
        Assert.Equal("notice", Decoded(Records(Notices).Single()["content"]));

        // Saving an empty text removes the list of that kind and leaves the other kind alone.
        Save(Notices, "");
        Assert.Equal((Quoted(0), Quoted(1)), (Size(Notices), Size(Homework)));
        Assert.Equal(HttpStatusCode.Forbidden, Save(Homework, "not mine", Demo.WaitingTeacherId));
    }

    [Fact]
    public void A_save_that_names_a_list_no_longer_there_changes_nothing()
    {
        Save(Notices, "first");
        var firstId = $"{Records(Notices)[0]["homeworkid"]}";
        // Unlike Save, this lets the test choose the target itself, so it can send one that is out
        // of date.
        string SaveFrom(string target, string text) =>
            Server.Get($"homework_tab_New?{Query(Notices, FreeDay)}&content={Coded(text)}&userid={Demo.TeacherId}&type={target}");

        // A list of this kind already exists for the day, so asking for a new one is turned down
        // with null.
        Assert.Equal("null", SaveFrom($"NEW&id={FreeDay}", "mine, as new"));
        // Removing and recreating the list gives it another id, which makes firstId stale for the
        // update below.
        Save(Notices, "");
        Save(Notices, "again");
        Assert.Equal("null", SaveFrom($"UPDATE&id={firstId}", "from the first list"));
        Assert.Equal("again", Decoded(Records(Notices).Single()["content"]));
    }

    [Fact]
    public void Replies_by_text_and_voice_outlast_an_edit_until_they_are_deleted()
    {
        Save(Homework, "read");
        // Looks the list's id up again on each call, so it has to be called after the list was
        // saved.
        string Upload(string suffix, int pupil = Demo.PupilId) =>
            $"homeworkLoad.action?hoid={Records(Homework)[0]["homeworkid"]}&infoid=0&suffix={suffix}&userid={pupil}&classid=1000";
        // The coded text contains a plus sign, which would arrive as a space if it were not
        // escaped and unescaped properly. The empty upload field stands for a reply without a
        // recording.
        var text = new FormUrlEncodedContent([new("content", "fn5+"), new("upload", "")]);

        Assert.Equal(HttpStatusCode.OK, Server.Send(HttpMethod.Post, Upload(""), text).StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, Server.Send(HttpMethod.Post, Upload("", Demo.VisitorId), text).StatusCode);
        Server.Post(Upload("ogg"), ("content", "QXVkaW8gZmlsZQ=="), ("upload", "OggS"u8.ToArray()));
        // Editing the list between sending and reading the replies shows that an update keeps them
        // attached.
        Save(Homework, "read twice");

        var (typed, spoken) = (Records(Homework)[1], Records(Homework)[2]);
        Assert.Equal(("~~~", "", Demo.Pupil), (Decoded(typed["content"]), $"{typed["audio"]}", $"{typed["username"]}"));
        Assert.EndsWith(".ogg", $"{spoken["audio"]}");
        Assert.Equal("OggS"u8.ToArray(), Server.GetBytes($"{spoken["audio"]}"));

        // Deletion goes by the reply's own homeworkinfoid. The list and the typed reply remain,
        // which makes 2, and the recording's file is gone too.
        Server.Get($"del_homework_tab?id={spoken["homeworkinfoid"]}");
        Assert.Equal((Quoted(2), HttpStatusCode.NotFound), (Size(Homework), Server.StatusOf($"{spoken["audio"]}")));
    }

    static string Query(int style, string date) => $"classid={Demo.ClassId}&subjectid=1&homeworkdate={date}&contentstyle={style}";

    string Size(int style) => Server.Get($"gethomework_tab_TableSize?pageNow=0&{Query(style, FreeDay)}");

    List<JsonNode> Records(int style, string date = FreeDay) =>
        Server.GetList($"gethomework_tab_TableList?pageNow=0&{Query(style, date)}");

    /// <summary>
    /// Takes the first record as the list to update; without records it asks for a new one, with
    /// the date as id. An empty text therefore deletes an existing list.
    /// </summary>
    HttpStatusCode Save(int style, string text, int teacher = Demo.TeacherId)
    {
        var target = Records(style) is [var list, ..] ? $"type=UPDATE&id={list["homeworkid"]}" : $"type=NEW&id={FreeDay}";
        return Server.StatusOf($"homework_tab_New?{Query(style, FreeDay)}&content={Coded(text)}&userid={teacher}&{target}");
    }
}
