using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>What users change about themselves: profile fields, class, avatar, and a teacher's certification.</summary>
sealed class ProfileEditing(Backend backend) : Feature(backend)
{
    const int CertificationRefused = 1000;
    const int CertificationUnderReview = 1004;

    // Nobody reviews requests here: each is granted by itself after this long.
    static readonly TimeSpan ReviewTime = TimeSpan.FromSeconds(15);

    public override void Map(Routes routes)
    {
        routes.Get("registered_New?type=UPDATE", UpdatePupil);
        routes.Get("registered_New?type=TEACHER_UPDATE", UpdateTeacher);
        routes.Get("teacher_registered_New?type=UPDATE_certification", AskForCertification);
        routes.Get("birthday_New", SetBirthday);
        routes.Post("avatarLoad.action", request => SetAvatar(request, Role.Pupil));
        routes.Post("avatar_teacher_Load.action", request => SetAvatar(request, Role.Teacher));
    }

    IResult UpdatePupil(Request request)
    {
        // The app may still hold a class that has been disbanded since; the rest of the edit is kept.
        var classId = Db.Number($"SELECT id FROM classes WHERE id = {request.IdOrNone("classid")}");
        return Update(request, Role.Pupil, $"""
            name = {NameIn(request)}, sex = {Given(request, "sex")}, blood_group = {Given(request, "bloodgroup")},
            height = {request.Text("height")}, weight = {request.Text("bodyweight")},
            school_id = {request.IdOrNone("schoolid")}, grade = {request.IdOrNone("gradeid")}, class_id = {classId},
            pupil_number = iif(class_id = {classId}, pupil_number, {NextPupilNumber(classId)})
            """);
    }

    // An upload that has no name or no school keeps those that were given for certification.
    IResult UpdateTeacher(Request request) => Update(request, Role.Teacher, $"""
        sex = {Given(request, "sex")}, name = ifnull(nullif({NameIn(request)}, ''), name),
        school_id = ifnull({request.IdOrNone("schoolid")}, school_id)
        """);

    IResult AskForCertification(Request request)
    {
        var (name, card) = (NameIn(request), request.Text("num"));
        var school = Db.Number($"SELECT id FROM schools WHERE id = {request.IdOrNone("school")}");
        var accepted = name != "" && card != "" && school != null && Db.Run($"""
            UPDATE accounts SET name = {name}, identity_card = {card}, school_id = {school},
                certified_from = ifnull(certified_from, {Now + ReviewTime})
            WHERE {User(request, Role.Teacher)}
            """) > 0;
        return Reply.Quoted(accepted ? CertificationUnderReview : CertificationRefused);
    }

    IResult SetBirthday(Request request) => Update(request, Role.Pupil, $"birthday = {request.FilledText("birthday")}");

    IResult SetAvatar(Request request, string role)
    {
        var (picture, suffix) = (request.File("upload"), request.Text("suffix"));
        if (Db.Text($"SELECT avatar FROM accounts WHERE {User(request, role)}") is not { } previous)
            return Reply.Forbidden;
        var reply = Update(request, role, $"avatar = {Store.Save(picture, suffix)}");
        Store.Discard(previous);
        return reply;
    }

    IResult Update(Request request, string role, FormattableString fields) =>
        Reply.DoneIf(Db.Run($"UPDATE accounts SET {fields} WHERE {User(request, role)}") > 0);

    string NextPupilNumber(long? classId) => classId == null
        ? ""
        : $"{Db.Number($"SELECT ifnull(max(0 + pupil_number), 0) + 1 FROM accounts WHERE class_id = {classId}"):000}";

    static FormattableString User(Request request, string role) => $"id = {request.Number("userid")} AND role = {role}";

    static string NameIn(Request request) => request.Decoded("name").Trim();

    // The app sends "-1" for an empty field, but would show a sex of "-1" as male.
    static string Given(Request request, string name) => request.Text(name) is var text and not "-1" ? text : "";
}
