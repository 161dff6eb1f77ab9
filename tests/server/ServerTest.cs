/*
 * Gives each test its own seeded server and short helpers for common requests. xUnit creates a new
 * instance of the class for every test and disposes it afterwards, so changes made by one test do
 * not reach another.
 */
using System.Text.Json.Nodes;
using Tarnwick.Server;

namespace Tarnwick.Tests;

/// <summary>The base of tests that talk to a freshly seeded server.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Done = "\"1001\"";
    protected const string Refused = "\"1003\"";

    protected static readonly string AnnexKeys =
        string.Join(" ", Enumerable.Range(1, 9).Select(slot => $"annex{slot} annex{slot}_small"));

    protected TestServer Server { get; } = new();

    public void Dispose() => Server.Dispose();

    protected static string Coded(string text) => TestServer.Coded(text);

    protected static string Decoded(JsonNode? text) => TextCodec.Decode((string)text!);

    /// <summary>
    /// Replies are JSON texts, so a status such as 1002 arrives with its quotes.
    /// </summary>
    protected static string Quoted(object value) => $"\"{value}\"";

    /// <summary>Asserts that a record has exactly these keys, the first group as numbers and the second as texts.</summary>
    protected static void AssertShape(JsonNode record, string numbers, string texts)
    {
        // An empty list of numbers gives no entries, so a record made of texts alone can pass "".
        var expected = numbers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(key => $"{key}: Number")
            .Concat(texts.Split().Select(key => $"{key}: String"));
        // Sorting both sides makes the order of keys irrelevant. A null value yields no kind and
        // therefore matches neither group.
        Assert.Equal(expected.Order(), record.AsObject().Select(field => $"{field.Key}: {field.Value?.GetValueKind()}").Order());
    }

    protected JsonNode Pupil(string phone = Demo.Pupil) => Server.GetJson($"getuser_tab_New?username={phone}");

    protected JsonNode Teacher(string phone = Demo.Teacher) => Server.GetJson($"get_teacher_tab_New?username={phone}");

    /// <summary>
    /// Only the password is escaped here; the phone and type go into the query as given.
    /// </summary>
    protected string SignIn(string phone, string password, string type = "student") =>
        Server.Get($"studentLogin?signin-account={phone}&signin-password={Uri.EscapeDataString(password)}&type={type}");
}
