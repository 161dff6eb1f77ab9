using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>Says whom a token of the mobile carrier's app stands for. It knows the demo tokens only.</summary>
sealed class CarrierSignIn(Backend backend) : Feature(backend)
{
    const int UnknownToken = 1000;

    public override string Tables => "CREATE TABLE carrier_tokens (token TEXT PRIMARY KEY, carrier_user TEXT NOT NULL)";

    public override void Map(Routes routes) => routes.Get("yidong_New", Identify);

    public override void Seed()
    {
        foreach (var (token, user) in Backend.ReadContent<Dictionary<string, string>>("school/carrier_tokens.json"))
            Db.Run($"INSERT INTO carrier_tokens VALUES ({token}, {user})");
    }

    // One text and no object: the app splits it at commas and colons, and would take a closing brace for part of the name.
    IResult Identify(Request request)
    {
        if (Db.Text($"SELECT carrier_user FROM carrier_tokens WHERE token = {request.Text("appToken")}") is not { } user)
            return Reply.Quoted(UnknownToken);
        var phone = Db.Text($"SELECT phone FROM accounts WHERE carrier_user = {user}");
        return Reply.Json(phone == null ? $"type:1,username:{user}" : $"type:2,username:{phone}");
    }
}
