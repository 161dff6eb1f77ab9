/*
 * Finds schools by id or by a part of their name, with both replies built on the same Records
 * query.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The school directory and its search.</summary>
sealed class Schools(Backend backend) : Feature(backend)
{
    static readonly FormattableString Records =
        $"SELECT name, CAST(id AS TEXT) AS id, '' AS cityid, '' AS regionid FROM schools";

    public override string Tables => "CREATE TABLE schools (id INTEGER PRIMARY KEY AUTOINCREMENT, name TEXT NOT NULL UNIQUE)";

    public override void Map(Routes routes)
    {
        routes.Get("getschool_tab_TableList1", GetSchool);
        routes.Get("getschool_tab_TableListSearch", Search);
    }

    public override void Seed()
    {
        foreach (var school in Backend.ReadContent<DemoSchool[]>("school/schools.json"))
            Db.Run($"INSERT INTO schools VALUES ({school.Id}, {school.Name})");
    }

    /// <summary>
    /// A single school still goes out as a list; an id that is missing or unknown gives "null"
    /// instead.
    /// </summary>
    IResult GetSchool(Request request) =>
        Db.Row($"{Records} WHERE id = {request.IdOrNone("schoolid")}") is { } school ? Reply.List([school]) : Reply.Json("null");

    // No match is an empty array: after a null the app would keep the rows of the search before.
    IResult Search(Request request)
    {
        // "--" becomes the empty word, which SQLite's instr finds in every name, so the whole
        // directory is listed.
        var word = request.Text("search_name") == "--" ? "" : request.Decoded("search_name").Trim();
        // A bare id would mean the text alias, which sorts "10" before "9".
        return Reply.Json(Db.Rows($"{Records} WHERE instr(lower(name), lower({word})) ORDER BY schools.id"));
    }

    sealed record DemoSchool(int Id, string Name);
}
