/*
 * Keeps pupils and teachers in one table and fills it from the demo content. Signing in only
 * compares a password with the stored hash and replies with a status. A profile request finds the
 * account by phone through ProfileRecords, and OwnRecord then puts in the fields that only the
 * owner may see. Among them is a ticket that Registration accepts in place of the old password.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The accounts of pupils and teachers: signing in, and one's own profile record.</summary>
sealed class Accounts(Backend backend) : Feature(backend)
{
    const int WrongPassword = 1002;
    const int NotRegistered = 1003;

    /// <summary>
    /// A phone number is unique across both roles, so a pupil's number cannot also register a
    /// teacher. carrier_user is unique too, but SQLite lets any number of rows leave it NULL.
    /// </summary>
    public override string Tables => """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            role TEXT NOT NULL,
            phone TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL,
            user_name TEXT NOT NULL,
            carrier_user TEXT UNIQUE,
            created TEXT NOT NULL,
            name TEXT NOT NULL DEFAULT '',
            avatar TEXT NOT NULL DEFAULT '',
            sex TEXT NOT NULL DEFAULT '',
            school_id INTEGER REFERENCES schools,
            -- pupils only
            grade INTEGER,
            class_id INTEGER REFERENCES classes ON DELETE SET NULL,
            pupil_number TEXT NOT NULL DEFAULT '',
            stars INTEGER NOT NULL DEFAULT 0 CHECK (stars BETWEEN 0 AND 2147483647),
            birthday TEXT NOT NULL DEFAULT '',
            blood_group TEXT NOT NULL DEFAULT '',
            height TEXT NOT NULL DEFAULT '-1',
            weight TEXT NOT NULL DEFAULT '-1',
            -- teachers only
            identity_card TEXT NOT NULL DEFAULT '',
            certified_from TEXT);
        CREATE INDEX accounts_by_class ON accounts (class_id);
        """;

    public override void Map(Routes routes)
    {
        routes.Get("studentLogin", SignIn);
        routes.Get("getuser_tab_New", GetPupil);
        routes.Get("get_teacher_tab_New", GetTeacher);
    }

    public override void Seed()
    {
        var people = Backend.ReadContent<DemoPeople>("school/people.json");
        // Hashing is slow by design, and the demo accounts all have the one password.
        var hash = Passwords.Hash(Backend.Options.DemoPassword);
        // Both lists bring their own ids into the one table, so an id or phone number that occurs
        // twice, even once in each list, fails the insert.
        foreach (var teacher in people.Teachers)
            SeedPerson(teacher, Role.Teacher, hash);
        foreach (var pupil in people.Pupils)
            SeedPerson(pupil, Role.Pupil, hash);
    }

    IResult SignIn(Request request)
    {
        var (phone, password) = (request.Text("signin-account"), request.Text("signin-password"));
        // The role is part of the search: a teacher's phone sent with the type "student" gets
        // NotRegistered, not WrongPassword.
        if (Db.Text($"SELECT password_hash FROM accounts WHERE phone = {phone} AND role = {Role.Of(request)}") is not { } hash)
            return Reply.Quoted(NotRegistered);
        return Passwords.Matches(hash, password) ? Reply.Done : Reply.Quoted(WrongPassword);
    }

    // The app shows a pupil's own name as it comes, and decodes every other.
    IResult GetPupil(Request request) => OwnRecord(ProfileRecords.Pupils(Db, Named(request)), $"name");

    IResult GetTeacher(Request request) => OwnRecord(ProfileRecords.Teachers(Db, Now, Named(request)), $"identity_card AS num");

    /// <summary>
    /// A FormattableString and not a string, so that the query around it takes it as a condition
    /// and not as a text value.
    /// </summary>
    static FormattableString Named(Request request) => $"phone = {request.Text("username")}";

    /// <summary>
    /// Starts from the record as others see it and lays ownColumns over it, so their aliases must
    /// match its keys: "num" replaces the blank that Teachers selects.
    /// </summary>
    IResult OwnRecord(IEnumerable<Row> found, FormattableString ownColumns)
    {
        if (found.FirstOrDefault() is not { } record)
            return Reply.Null;
        var id = record.Number("id");
        // Worked out from the id and the present hash and stored nowhere, so it changes as soon as
        // the password does.
        record["password"] = Passwords.Ticket(id, Db.Text($"SELECT password_hash FROM accounts WHERE id = {id}")!);
        return Reply.Json(record.With(Db.Row($"SELECT {ownColumns} FROM accounts WHERE id = {id}")!));
    }

    /// <summary>
    /// A certified teacher gets a date long past, which counts as granted, and anyone else NULL.
    /// Grade, class and pupil number keep the table's defaults here.
    /// </summary>
    void SeedPerson(DemoPerson person, string role, string hash) => Db.Run($"""
        INSERT INTO accounts (id, role, phone, password_hash, user_name, carrier_user, created, name, avatar, sex, school_id,
            stars, birthday, blood_group, height, weight, certified_from)
        VALUES ({person.Id}, {role}, {person.Phone}, {hash}, {person.UserName}, {person.CarrierUser}, {Now}, {person.Name},
            {person.Avatar}, {person.Sex}, {person.School}, {person.Stars}, {person.Birthday}, {person.BloodGroup},
            {person.Height}, {person.Weight}, {(person.Certified ? DateTime.UnixEpoch : null)})
        """);

    sealed record DemoPeople(DemoPerson[] Teachers, DemoPerson[] Pupils);

    /// <summary>
    /// These defaults stand in for keys missing from the content. The insert names the columns, so
    /// the table's own defaults would not apply.
    /// </summary>
    sealed record DemoPerson(
        int Id, string Phone, string UserName, string Name, string Sex, string Avatar = "", int? School = null,
        bool Certified = false, int Stars = 0, string Birthday = "", string BloodGroup = "", string Height = "-1",
        string Weight = "-1", string? CarrierUser = null);
}
