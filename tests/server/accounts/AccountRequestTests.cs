/*
 * Covers the life of an account through the server's requests: registering, codes by message,
 * changing the password or phone number, and signing up through a carrier. Each test sends
 * requests in an order where later answers depend on earlier ones, and then signs in or reads the
 * record to prove the effect.
 */
using System.Net;

namespace Tarnwick.Tests;

public class AccountRequestTests : ServerTest
{
    const string NewPhone = "13800000000";

    [Theory]
    [InlineData("registered_New", "student")]
    [InlineData("teacher_registered_New", "teacher")]
    public void A_new_account_signs_in_with_a_password_that_is_not_stored(string path, string type)
    {
        // Contains characters with a meaning in URLs and one outside ASCII, so an error in
        // escaping or decoding would break the sign-in.
        const string password = "a&b #+%密";
        var register = $"{path}?username={NewPhone}&password={Uri.EscapeDataString(password)}&useraccount=tom1&type=NEW";
        // The same request runs twice: the first creates the account and answers 1, the second
        // finds the number taken and answers 2.
        Assert.Equal([Quoted(1), Quoted(2)], new[] { Server.Get(register), Server.Get(register) });

        // After a restart the account can only come from what was saved.
        Server.Restart();
        Assert.Equal(Done, SignIn(NewPhone, password, type));
        var record = type == "student" ? Pupil(NewPhone) : Teacher(NewPhone);
        Assert.Equal(("tom1", "", "-1"), ($"{record["useraccount"]}", $"{record["name"]}", $"{record["schoolid"]}"));
        var stored = File.ReadAllText(Path.Combine(Server.DataFolder, "server.db"));
        // Finding the user name proves that the text search reaches this record, which gives the
        // missing password below its weight.
        Assert.Contains("tom1", stored);
        Assert.DoesNotContain(password, stored);
    }

    [Fact]
    public void A_code_is_delivered_unless_a_new_accounts_number_is_taken()
    {
        // The teacher's number is taken, so this code, 1111, must not show up among the messages.
        Assert.Equal(Quoted(1002), Server.Get($"verification_New_Account?username={Demo.Teacher}&verification=1111"));
        Server.Get($"verification_New_Account?username={NewPhone}&verification=0123");
        Server.Get($"verification_New?username={Demo.Pupil}&verification=4567");

        var messages = File.ReadAllText(Path.Combine(Server.DataFolder, "sms.txt"));
        // A dot does not match a line break, so the anchored pattern allows two messages in this
        // order and no third.
        Assert.Matches($"^.*{NewPhone}.*0123\\s+.*{Demo.Pupil}.*4567\\s+$", messages);
        Assert.Equal(messages, Server.Terminal.ToString());
    }

    [Fact]
    public void A_password_change_takes_the_accounts_ticket_once_or_its_password()
    {
        HttpStatusCode Change(object? proof, string password) =>
            Server.StatusOf($"userStpasswordNew?User={Demo.Pupil}&password={proof}&passwordNew={password}&type=student");
        // The password field of the record holds a ticket, not the password.
        var ticket = $"{Pupil()["password"]}";

        // The ticket proves the right to change the password but does not sign in.
        Assert.Equal(Quoted(1002), SignIn(Demo.Pupil, ticket));
        // Another account's ticket is refused.
        Assert.Equal(HttpStatusCode.Forbidden, Change(Pupil(Demo.Visitor)["password"], "stolen"));
        Assert.Equal(HttpStatusCode.OK, Change(ticket, "first"));
        // The ticket was used up by the change just before; from here the current password serves
        // as proof.
        Assert.Equal(HttpStatusCode.Forbidden, Change(ticket, "again"));
        Assert.Equal(HttpStatusCode.OK, Change("first", "second"));
        Assert.Equal([Done, Quoted(1002)], new[] { SignIn(Demo.Pupil, "second"), SignIn(Demo.Pupil, Demo.Password) });
    }

    /// <summary>
    /// Each request ends in an open parameter to which the test appends the number. Success is 1004
    /// for pupils and 1001 for teachers.
    /// </summary>
    [Theory]
    [InlineData("registered_New?userid=1001&type=UPDATE_ACCOUNT&username=", "student", 1004)]
    [InlineData("teacher_registered_New?type=UPDATE_ACCOUNT&userid=1002&account=", "teacher", 1001)]
    public void A_phone_number_changes_only_to_a_free_one(string change, string type, int changed)
    {
        // The visitor is a pupil, so the teacher case shows that a number is taken across both
        // kinds of account.
        Assert.Equal(Quoted(1000), Server.Get(change + Demo.Visitor));
        Assert.Equal(Quoted(changed), Server.Get(change + NewPhone));
        Assert.Equal(Done, SignIn(NewPhone, Demo.Password, type));
    }

    [Fact]
    public void A_carrier_user_is_known_after_signing_up()
    {
        string Identify(string token) => Server.Get($"yidong_New?appToken={token}&userType=3");
        // The name carrier-newcomer is the one Identify returns for the new token, and it ties the
        // account to that carrier user.
        string SignUp(string phone) =>
            Server.Get($"yidong_userStpasswordNew?account={phone}&password=pw&useraccount=tom&username=carrier-newcomer");

        Assert.Equal(Quoted(1000), Identify("forged"));
        // Type 2 comes with the phone number of a linked account, type 1 with the carrier's name
        // for a user who has none yet.
        Assert.Equal(Quoted($"type:2,username:{Demo.Pupil}"), Identify(Demo.CarrierToken));
        Assert.Equal(Quoted("type:1,username:carrier-newcomer"), Identify(Demo.NewCarrierToken));
        // The refused attempt with a taken number must not use up the sign-up, as the second one
        // succeeds.
        Assert.Equal([Quoted(1002), Done], new[] { SignUp(Demo.Pupil), SignUp(NewPhone) });
        Assert.Equal(Quoted($"type:2,username:{NewPhone}"), Identify(Demo.NewCarrierToken));
    }
}
