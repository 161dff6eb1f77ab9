/*
 * Serves the board from two tables: a list holds its whole text in one row, and replies point to
 * it by id. Reading finds the list that a class, a date and a kind name, and returns it and its
 * replies as rows of one shape. Saving inserts, replaces or deletes that row once the teacher and
 * the list's presence are checked. Handlers and Seed share the inserting overloads.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The homework board: per class and date a list of notices, a list of homework, and the pupils' replies.</summary>
sealed partial class Homework(Backend backend) : Feature(backend)
{
    /// <summary>
    /// Both queries in Records use this, so each must call its table entry and join accounts. An
    /// account without a name shows its user_name, and joining '' turns an id into text.
    /// </summary>
    static readonly FormattableString SharedColumns = $"""
        coded(content) AS content, entry.created AS creationtime, coded(iif(name = '', user_name, name)) AS name, avatar,
        phone AS username, author_id || '' AS userid, 0 AS attachtype, '0' AS isexaming, '' AS replyid, '' AS video
        """;

    public override string Tables => """
        CREATE TABLE homework_lists (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            class_id INTEGER NOT NULL REFERENCES classes ON DELETE CASCADE,
            date_id TEXT NOT NULL,
            is_homework INTEGER NOT NULL,
            author_id INTEGER NOT NULL REFERENCES accounts,
            content TEXT NOT NULL,
            created TEXT NOT NULL,
            UNIQUE (class_id, date_id, is_homework));
        CREATE TABLE homework_replies (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            list_id INTEGER NOT NULL REFERENCES homework_lists ON DELETE CASCADE,
            author_id INTEGER NOT NULL REFERENCES accounts,
            content TEXT NOT NULL,
            audio TEXT NOT NULL,
            created TEXT NOT NULL);
        CREATE INDEX homework_replies_by_list ON homework_replies (list_id);
        """;

    public override void Map(Routes routes)
    {
        routes.Get("gethomework_tab_TableSize", request => Reply.Quoted(Records(request).Count));
        routes.Get("gethomework_tab_TableList", request => Reply.Json(Records(request)));
        routes.Get("homework_tab_New?type=NEW", request => SaveList(request, isNew: true));
        routes.Get("homework_tab_New?type=UPDATE", request => SaveList(request, isNew: false));
        routes.Post("homeworkLoad.action", AddReply);
        routes.Get("del_homework_tab", DeleteReply);
    }

    // The list itself comes first, then its replies from the oldest on.
    List<Row> Records(Request request)
    {
        // Null when there is no such list. Nothing equals NULL in SQL, so both queries then come
        // back empty.
        var list = Db.Number($"SELECT id FROM homework_lists WHERE {NamedList(request)}");
        var records = Db.Rows($"""
            SELECT {SharedColumns}, entry.id || '' AS homeworkid, '0' AS homeworkinfoid, '0' AS homeworktype, '0' AS isreply
            FROM homework_lists entry JOIN accounts ON accounts.id = author_id WHERE entry.id = {list}
            """).Concat(Db.Rows($"""
            SELECT {SharedColumns}, list_id || '' AS homeworkid, entry.id || '' AS homeworkinfoid, '1' AS homeworktype,
                '1' AS isreply, audio
            FROM homework_replies entry JOIN accounts ON accounts.id = author_id WHERE list_id = {list} ORDER BY entry.id
            """));
        // Only replies select audio: the blank fills it in for the list and leaves a reply's own
        // value alone.
        return [.. records.Select(record => record.WithBlanks(["audio", .. Annexes.Keys]))];
    }

    // A save sends the whole list, so one made from an old copy would undo a colleague's. It has to name the list
    // that is there: none for a new one, else its id.
    IResult SaveList(Request request, bool isNew)
    {
        var (classId, teacher, text) = (request.Number("classid"), request.Number("userid"), request.Decoded("content"));
        var (date, isHomework) = (request.Digits("homeworkdate"), request.Flag("contentstyle"));
        if (!Classes.IsTaughtBy(Db, classId, teacher))
            return Reply.Forbidden;
        var listThere = Db.Number($"SELECT id FROM homework_lists WHERE {NamedList(request)}");
        // For a new list, null has to meet null. For an update, id 7 passes while list 7 stands
        // under this class, date and kind; once that is deleted, null differs from 7 and nothing
        // is written.
        if (listThere != (isNew ? null : request.Number("id")))
            return Reply.Null;

        // With its last notice removed, the date is one without notices again.
        if (text == "" && !isHomework)
            Db.Run($"DELETE FROM homework_lists WHERE {NamedList(request)}");
        else if (isNew)
            SaveList(classId, date, isHomework, teacher, text, Now);
        else
            Db.Run($"UPDATE homework_lists SET content = {text}, author_id = {teacher} WHERE {NamedList(request)}");
        return Reply.Done;
    }

    /// <summary>
    /// Gives the new row's id, which Seed needs for its replies. A second list for the same class,
    /// date and kind breaks the UNIQUE rule and throws.
    /// </summary>
    long SaveList(int classId, string date, bool isHomework, int teacher, string text, DateTime time) => Db.Insert($"""
        INSERT INTO homework_lists VALUES (NULL, {classId}, {date}, {isHomework}, {teacher}, {text}, {time})
        """);

    IResult AddReply(Request request)
    {
        var (list, pupil, text) = (request.Number("hoid"), request.Number("userid"), request.Decoded("content"));
        // Finds a row only if the list is homework and the account belongs to the list's class, so
        // notices take no replies.
        var isPupilsOwn = Db.Exists($"""
            SELECT 1 FROM homework_lists list JOIN accounts USING (class_id)
            WHERE list.id = {list} AND is_homework AND accounts.id = {pupil}
            """);
        if (!isPupilsOwn)
            return Reply.Forbidden;

        var suffix = request.Text("suffix");
        // An empty suffix means a reply without audio, so no upload is asked for.
        AddReply(list, pupil, text, suffix == "" ? "" : Store.Save(request.File("upload"), suffix), Now);
        return Reply.Done;
    }

    void AddReply(long list, int pupil, string text, string audio, DateTime time) =>
        Db.Run($"INSERT INTO homework_replies VALUES (NULL, {list}, {pupil}, {text}, {audio}, {time})");

    IResult DeleteReply(Request request)
    {
        // RETURNING hands over the audio path as the row goes, since it could not be looked up
        // afterwards.
        Store.Discard(Db.Text($"DELETE FROM homework_replies WHERE id = {request.Number("id")} RETURNING audio"));
        return Reply.Done;
    }

    /// <summary>
    /// Covers the three UNIQUE columns, so it matches one row at most. Its bare column names suit
    /// statements on homework_lists alone, since accounts has a class_id too.
    /// </summary>
    static FormattableString NamedList(Request request) => $"""
        class_id = {request.IdOrNone("classid")} AND date_id = {request.Digits("homeworkdate")}
        AND is_homework = {request.Flag("contentstyle")}
        """;
}
