/*
 * Builds the profile rows of pupils and teachers from the accounts table, under the key names that
 * go out in replies. The caller supplies the condition that picks the accounts, and Accounts adds
 * the private fields for the owner afterwards. A teacher's certification is worked out on each
 * read from certified_from, the time passed in and the accepted classes, so it moves on without an
 * update.
 */
namespace Tarnwick.Server;

/// <summary>Pupils and teachers as other people see them: the name coded, no ticket and no identity-card number.</summary>
static class ProfileRecords
{
    static readonly string[] UnusedPupilKeys =
        ["access_token", "description", "gradeid_default", "open_id", "qq", "score", "wechat"];

    /// <summary>
    /// Joining '' turns an id into text: school 7 becomes "7", and no school "-1".
    /// </summary>
    static readonly FormattableString Shared = $"""
        accounts.id, coded(accounts.name) AS name, avatar, sex, user_name AS useraccount, created AS creationtime,
        ifnull(accounts.school_id, -1) || '' AS schoolid, '' AS password, '' AS cityid, '' AS regionid, '' AS remark
        """;

    /// <summary>
    /// The condition follows a bare AND, so one with an OR needs its own parentheses. Pupils
    /// without a number come last, as the comparison sorts 0 before 1.
    /// </summary>
    public static IEnumerable<Row> Pupils(Database db, FormattableString condition) => db.Rows($"""
        SELECT {Shared}, phone AS username, birthday, blood_group AS bloodgroup, height, weight AS bodyweight, stars AS star,
            ifnull(grade, -1) || '' AS gradeid, ifnull(class_id, -1) || '' AS classid, pupil_number AS sudentnum,
            role AS usertype, ifnull(carrier_user, '') AS yidong_userId, (carrier_user NOT NULL) || '' AS ifyidong
        FROM accounts WHERE role = {Role.Pupil} AND {condition} ORDER BY pupil_number = '', pupil_number, id
        """).Select(pupil => pupil.WithBlanks(UnusedPupilKeys));

    /// <summary>Certification is 0 before it is asked for, 1 under review, 2 once granted, and 3 with a class to teach.</summary>
    public static List<Row> Teachers(Database db, DateTime now, FormattableString condition) => db.Rows($"""
        SELECT {Shared}, phone AS account, ifnull(schools.name, '') AS school, '' AS num, '1' AS subjectid, '' AS teachertype,
            CASE WHEN certified_from IS NULL THEN 0 WHEN certified_from > {now} THEN 1
                ELSE 2 + EXISTS (SELECT 1 FROM class_teachers WHERE teacher_id = accounts.id AND accepted) END AS certification
        FROM accounts LEFT JOIN schools ON schools.id = school_id WHERE role = {Role.Teacher} AND {condition}
        """);
}
