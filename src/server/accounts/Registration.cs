/*
 * Creates accounts and changes their phone numbers and passwords, all in the table that Accounts
 * declares. Adding an account and changing a phone both lean on that table's UNIQUE columns: the
 * statement ignores a conflict, and the number of changed rows tells whether it worked. The
 * handlers turn that result into the reply, whose codes differ between pupils, teachers and
 * carrier users.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>New accounts, changes of phone number and password, and the text messages that confirm them.</summary>
sealed class Registration(Backend backend) : Feature(backend)
{
    const int Registered = 1;
    const int AlreadyRegistered = 2;
    const int NotChanged = 1000;
    const int PhoneTaken = 1002;
    /// <summary>
    /// A pupil's successful change has this code of its own, while a teacher's is answered with
    /// Reply.Done.
    /// </summary>
    const int PupilPhoneChanged = 1004;

    public override void Map(Routes routes)
    {
        routes.Get("verification_New", SendCode);
        routes.Get("verification_New_Account", SendCodeToNewNumber);
        // The type in these routes says what to do and not who asks, so the role comes from the
        // path and is passed in here.
        routes.Get("registered_New?type=NEW", request => Register(request, Role.Pupil));
        routes.Get("teacher_registered_New?type=NEW", request => Register(request, Role.Teacher));
        routes.Get("yidong_userStpasswordNew", RegisterCarrierUser);
        routes.Get("registered_New?type=UPDATE_ACCOUNT", ChangePupilPhone);
        routes.Get("teacher_registered_New?type=UPDATE_ACCOUNT", ChangeTeacherPhone);
        routes.Get("userStpasswordNew", ChangePassword);
    }

    // There is no phone to reach, so the message goes to a file and the terminal.
    IResult SendCode(Request request)
    {
        // The request itself carries the code; this only delivers it.
        var message = $"{Now:yyyy-MM-dd HH:mm:ss} SMS to {request.Digits("username")}: "
            + $"your Tarnwick code is {request.Digits("verification")}";
        File.AppendAllLines(Path.Combine(Backend.Options.DataFolder, "sms.txt"), [message]);
        Backend.Terminal.WriteLine(message);
        return Reply.Done;
    }

    /// <summary>
    /// Looks at accounts of both roles, as they share one set of numbers. Nothing is reserved, so
    /// ChangePhone can still find the number taken later.
    /// </summary>
    IResult SendCodeToNewNumber(Request request) =>
        Db.Exists($"SELECT 1 FROM accounts WHERE phone = {request.Text("username")}")
            ? Reply.Quoted(PhoneTaken)
            : SendCode(request);

    IResult Register(Request request, string role) =>
        Reply.Quoted(AddAccount(request, role, request.Digits("username")) ? Registered : AlreadyRegistered);

    /// <summary>
    /// Here "username" is the carrier's user and "account" the phone number. A carrier user who has
    /// an account already also gets PhoneTaken, since AddAccount does not tell the two conflicts
    /// apart. Once added, CarrierSignIn finds the phone by this user.
    /// </summary>
    IResult RegisterCarrierUser(Request request)
    {
        var added = AddAccount(request, Role.Pupil, request.Digits("account"), carrierUser: request.FilledText("username"));
        return added ? Reply.Done : Reply.Quoted(PhoneTaken);
    }

    // Adds nothing when the phone number or the carrier's user has an account already.
    bool AddAccount(Request request, string role, string phone, string? carrierUser = null) => Db.Run($"""
        INSERT OR IGNORE INTO accounts (role, phone, password_hash, user_name, carrier_user, created)
        VALUES ({role}, {phone}, {Passwords.Hash(request.FilledText("password"))}, {request.Text("useraccount")},
            {carrierUser}, {Now})
        """) > 0;

    IResult ChangePupilPhone(Request request) =>
        Reply.Quoted(ChangePhone(request, Role.Pupil, request.Digits("username")) ? PupilPhoneChanged : NotChanged);

    IResult ChangeTeacherPhone(Request request) =>
        ChangePhone(request, Role.Teacher, request.Digits("account")) ? Reply.Done : Reply.Quoted(NotChanged);

    /// <summary>
    /// An unknown id, an account of the other role and a number already taken all leave 0 rows
    /// changed, so the caller gives one answer for the three.
    /// </summary>
    bool ChangePhone(Request request, string role, string phone) =>
        Db.Run($"UPDATE OR IGNORE accounts SET phone = {phone} WHERE id = {request.Number("userid")} AND role = {role}") > 0;

    IResult ChangePassword(Request request)
    {
        var (proof, password) = (request.Text("password"), request.FilledText("passwordNew"));
        var account = Db.Row($"SELECT * FROM accounts WHERE phone = {request.Text("User")} AND role = {Role.Of(request)}");
        if (account == null)
            return Reply.Forbidden;

        var (id, hash) = (account.Number("id"), account.Text("password_hash"));
        // The proof may be the ticket from the profile record or the old password itself. The
        // ticket is compared first, which spares the slow hash check when it matches.
        if (proof != Passwords.Ticket(id, hash) && !Passwords.Matches(hash, proof))
            return Reply.Forbidden;
        // The new hash has a new salt, so the ticket used here no longer matches, even if the
        // password stays the same.
        Db.Run($"UPDATE accounts SET password_hash = {Passwords.Hash(password)} WHERE id = {id}");
        return Reply.Done;
    }
}
