namespace Tarnwick.Server;

/// <summary>The two kinds of account, spelt as in the "type" of a request.</summary>
static class Role
{
    public const string Pupil = "student";
    public const string Teacher = "teacher";

    public static string Of(Request request) =>
        request.Text("type") is var role and (Pupil or Teacher) ? role : throw Request.Malformed("type");
}
