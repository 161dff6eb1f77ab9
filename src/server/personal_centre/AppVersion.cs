namespace Tarnwick.Server;

/// <summary>Names the newest version of the app, which is the one that this server was built with.</summary>
sealed class AppVersion(Backend backend) : Feature(backend)
{
    static readonly string Newest = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);

    public override void Map(Routes routes) => routes.Get("get_version_update_New", request => Reply.Json(new
    {
        download_link_android = "",
        id = $"{request.Number("id")}",
        version_number_android = Newest,
        version_number_apple = Newest,
    }));
}
