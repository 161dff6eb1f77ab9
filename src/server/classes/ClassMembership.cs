/*
 * Changes who belongs to a class, through the routes set in Map. Creating a class and asking to
 * join both end in AddTeacher, which writes a class_teachers row that is accepted at once or left
 * waiting. Turning a teacher away and dropping out both end in RemoveTeacher. The owner_id of the
 * class decides who can disband it and which teacher cannot be removed.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>How teachers create, join, leave and disband classes, and let others in or send them away.</summary>
sealed class ClassMembership(Backend backend) : Feature(backend)
{
    public override void Map(Routes routes)
    {
        routes.Get("class_tab_New?type=NEW", Create);
        routes.Get("class_tab_New?type=JOIN", AskToJoin);
        routes.Get("class_certification", AcceptOrRemoveTeacher);
        routes.Get("class_drop_out", request => RemoveTeacher(request.Number("classid"), request.Number("teacherid")));
        routes.Get("class_disband", Disband);
        routes.Get("class_user_remove", RemovePupil);
    }

    IResult Create(Request request)
    {
        var (teacher, name, grade) = (request.Number("teacherid"), request.Text("name").Trim(), request.Number("sgid"));
        // An unknown school gives null and is refused here; the insert would fail on its foreign
        // key, which OR IGNORE does not cover.
        var school = Db.Number($"SELECT id FROM schools WHERE id = {request.Number("scid")}");
        if (!IsCertified(teacher) || school == null || name == "" || grade is < 3 or > 6)
            return Reply.Refused;
        // A second class "1" in grade 3 of one school breaks the UNIQUE rule, so no row and no id
        // come back. AddTeacher then compares id with NULL, matches no class and refuses.
        var id = Db.Number($"INSERT OR IGNORE INTO classes VALUES (NULL, {school}, {grade}, {name}, {teacher}) RETURNING id");
        return AddTeacher(id, teacher, accepted: true);
    }

    IResult AskToJoin(Request request)
    {
        var (classId, teacher) = (request.Number("classid"), request.Number("teacherid"));
        return IsCertified(teacher) ? AddTeacher(classId, teacher, accepted: false) : Reply.Refused;
    }

    // Refused when there is no such class, or the teacher is in it or waiting already.
    IResult AddTeacher(long? classId, int teacher, bool accepted) =>
        Db.Run($"INSERT OR IGNORE INTO class_teachers SELECT id, {teacher}, {accepted} FROM classes WHERE id = {classId}") > 0
            ? Reply.Done
            : Reply.Refused;

    IResult AcceptOrRemoveTeacher(Request request)
    {
        var (classId, teacher) = (request.Number("classid"), request.Number("id"));
        // 0 turns away a waiting teacher or removes an accepted one, since the delete does not
        // look at accepted.
        if (!request.Flag("tag"))
            return RemoveTeacher(classId, teacher);
        return Reply.DoneIf(Db.Run($"UPDATE class_teachers SET accepted = TRUE WHERE {Membership(classId, teacher)}") > 0);
    }

    // A class without its owner could never be managed or disbanded again.
    IResult RemoveTeacher(int classId, int teacher)
    {
        if (Db.Exists($"SELECT 1 FROM classes WHERE id = {classId} AND owner_id = {teacher}"))
            return Reply.Forbidden;
        Db.Run($"DELETE FROM class_teachers WHERE {Membership(classId, teacher)}");
        return Reply.Done;
    }

    // Its posts and homework go with the class, and so must the pictures and the pupils' voices in them.
    IResult Disband(Request request)
    {
        var classId = request.Number("classid");
        // The paths must be read first, because the rows that name them go with the class.
        var files = Db.Rows($"""
            SELECT path FROM post_files JOIN posts ON posts.id = post_id WHERE class_id = {classId}
            UNION SELECT thumbnail FROM post_files JOIN posts ON posts.id = post_id WHERE class_id = {classId}
            UNION SELECT audio FROM homework_replies JOIN homework_lists list ON list.id = list_id WHERE class_id = {classId}
            """);
        if (Db.Run($"DELETE FROM classes WHERE id = {classId} AND owner_id = {request.Number("teacherid")}") == 0)
            return Reply.Forbidden;
        files.ForEach(file => Store.Discard(file.Text("path")));
        return Reply.Done;
    }

    IResult RemovePupil(Request request)
    {
        var (classId, pupil) = (request.Number("classid"), request.Number("userid"));
        // Matching class_id too leaves a pupil alone who has since moved to another class.
        Db.Run($"UPDATE accounts SET class_id = NULL, pupil_number = '' WHERE id = {pupil} AND class_id = {classId}");
        return Reply.Done;
    }

    bool IsCertified(int teacher) => Db.Exists($"SELECT 1 FROM accounts WHERE id = {teacher} AND certified_from <= {Now}");

    /// <summary>
    /// Returned as a FormattableString, so Bind splices it into the statement; a plain string would
    /// be bound as one text value.
    /// </summary>
    static FormattableString Membership(int classId, int teacher) => $"class_id = {classId} AND teacher_id = {teacher}";
}
