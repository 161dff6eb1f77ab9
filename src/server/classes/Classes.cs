/*
 * Defines the tables of classes and their teachers, seeds them from the content, and answers the
 * app's lists of classes, teachers and pupils. A teacher belongs to a class through a
 * class_teachers row, waiting or accepted, while a pupil belongs through class_id in accounts, so
 * a pupil has one class at most. Empty lists go out as the bare word null.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The classes of a school and who is in them. A class's name travels plain, as in "1"; the app adds the 班.</summary>
sealed class Classes(Backend backend) : Feature(backend)
{
    // A teacher's standing in a class: 1 while the request to join waits, 2 as a member.
    static readonly FormattableString Standing = $"1 + accepted";

    /// <summary>
    /// Appending '' turns the numbers into text, so grade 3 reaches the JSON as "3".
    /// </summary>
    static readonly FormattableString SharedColumns =
        $"name, grade || '' AS gradeid, school_id || '' AS schoolid, owner_id || '' AS teacherid";

    /// <summary>
    /// Inserts elsewhere rely on these keys: OR IGNORE skips a class name already used in the same
    /// school and grade, or a teacher already in the class or waiting.
    /// </summary>
    public override string Tables => """
        CREATE TABLE classes (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            school_id INTEGER NOT NULL REFERENCES schools,
            grade INTEGER NOT NULL,
            name TEXT NOT NULL,
            owner_id INTEGER NOT NULL REFERENCES accounts,
            UNIQUE (school_id, grade, name));
        CREATE TABLE class_teachers (
            class_id INTEGER NOT NULL REFERENCES classes ON DELETE CASCADE,
            teacher_id INTEGER NOT NULL REFERENCES accounts,
            accepted INTEGER NOT NULL,
            PRIMARY KEY (class_id, teacher_id));
        """;

    /// <summary>
    /// A teacher whose request still waits does not count.
    /// </summary>
    public static bool IsTaughtBy(Database db, int classId, int teacher) =>
        db.Exists($"SELECT 1 FROM class_teachers WHERE class_id = {classId} AND teacher_id = {teacher} AND accepted");

    public override void Map(Routes routes)
    {
        routes.Get("getclass_tab_TableList_New_version", ListClassesOfGrade);
        routes.Get("get_choose_class_TableList", ListClassesOfTeacher);
        routes.Get("get_class_tab_teacher_TableList", ListTeachers);
        routes.Get("get_class_tab_user_TableList", ListPupils);
    }

    /// <summary>
    /// The schools and the owners' and teachers' accounts must exist before this runs, or the
    /// foreign keys stop it.
    /// </summary>
    public override void Seed()
    {
        foreach (var demo in Backend.ReadContent<DemoClass[]>("school/classes.json"))
        {
            Db.Run($"INSERT INTO classes VALUES ({demo.Id}, {demo.School}, {demo.Grade}, {demo.Name}, {demo.Owner})");
            // The owner goes in first and so leads ListTeachers, which sorts by rowid. Naming the
            // owner again among the teachers would break the primary key and undo the whole
            // installation.
            foreach (var teacher in (int[])[demo.Owner, .. demo.Teachers ?? []])
                Db.Run($"INSERT INTO class_teachers VALUES ({demo.Id}, {teacher}, TRUE)");
            foreach (var teacher in demo.Waiting ?? [])
                Db.Run($"INSERT INTO class_teachers VALUES ({demo.Id}, {teacher}, FALSE)");
            // Numbers follow the order in the content: the first pupil gets "001", the twelfth
            // "012".
            foreach (var (index, pupil) in (demo.Pupils ?? []).Index())
                SeedPupil(pupil, demo, $"{index + 1:000}");
        }
    }

    /// <summary>
    /// Sorting by length first puts "2" before "10", which plain text order would reverse.
    /// </summary>
    IResult ListClassesOfGrade(Request request) => Reply.List(Db.Rows($"""
        SELECT id || '' AS id, {SharedColumns} FROM classes
        WHERE school_id = {request.Number("scid")} AND grade = {request.Number("sgid")} ORDER BY length(name), name
        """));

    IResult ListClassesOfTeacher(Request request) => Reply.List(Db.Rows($"""
        SELECT id, {SharedColumns}, {Standing} AS certification, '1' AS subjectid,
            iif(owner_id = teacher_id, '2', '1') AS teachertype,
            (SELECT count(*) FROM accounts WHERE accounts.class_id = classes.id) AS student_people
        FROM classes JOIN class_teachers ON class_id = id WHERE teacher_id = {request.Number("userid")} ORDER BY id
        """));

    IResult ListTeachers(Request request)
    {
        var members = Db.Rows($"""
            SELECT teacher_id AS id, {Standing} AS certification_class, 1 AS subjectid_class,
                iif(owner_id = teacher_id, '2', '1') AS teachertype
            FROM classes JOIN class_teachers ON class_id = classes.id
            WHERE class_id = {request.Number("classid")} ORDER BY class_teachers.rowid
            """);
        // A member for whom no profile is found drops out of the list.
        return Reply.List(
            from member in members
            from teacher in ProfileRecords.Teachers(Db, Now, $"accounts.id = {member["id"]}")
            select teacher.With(member));
    }

    IResult ListPupils(Request request) => Reply.List(ProfileRecords.Pupils(Db, $"class_id = {request.Number("classid")}"));

    void SeedPupil(int pupil, DemoClass demo, string number) => Db.Run($"""
        UPDATE accounts SET school_id = {demo.School}, grade = {demo.Grade}, class_id = {demo.Id}, pupil_number = {number}
        WHERE id = {pupil}
        """);

    /// <summary>
    /// The arrays may be absent from the JSON; a missing value among the others makes ReadContent
    /// report the file as damaged.
    /// </summary>
    sealed record DemoClass(
        int Id, int School, int Grade, string Name, int Owner,
        int[]? Teachers = null, int[]? Waiting = null, int[]? Pupils = null);
}
