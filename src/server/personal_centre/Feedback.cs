/*
 * Stores a message as one feedback row, and its pictures, three at most, in a table of their own
 * that points back to it.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>Keeps what users send to the help centre.</summary>
sealed class Feedback(Backend backend) : Feature(backend)
{
    static readonly string[] PictureFields = ["upload", "upload2", "upload3"];

    /// <summary>
    /// user_id references no account, so a message is kept even when no account has that id.
    /// </summary>
    public override string Tables => """
        CREATE TABLE feedback (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            user_id INTEGER NOT NULL,
            account TEXT NOT NULL,
            role TEXT NOT NULL,
            content TEXT NOT NULL,
            created TEXT NOT NULL);
        CREATE TABLE feedback_pictures (feedback_id INTEGER NOT NULL REFERENCES feedback, path TEXT NOT NULL);
        """;

    public override void Map(Routes routes) => routes.Post("feedback_tab_Load.action", Receive);

    IResult Receive(Request request)
    {
        // The message goes in first, because each picture row needs its id.
        var id = Db.Insert($"""
            INSERT INTO feedback VALUES (NULL, {request.Number("userid")}, {request.Text("useraccount")},
                {request.Text("usertype")}, {request.Decoded("feedback_content")}, {Now})
            """);
        // OfType drops the nulls of fields without a file. One suffix serves all the pictures.
        foreach (var picture in PictureFields.Select(request.OptionalFile).OfType<IFormFile>())
            Db.Run($"INSERT INTO feedback_pictures VALUES ({id}, {Store.Save(picture, request.Text("suffix"))})");
        return Reply.Done;
    }
}
