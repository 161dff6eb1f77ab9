using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>
/// The table of requests. A path is relative to the API base unless it starts with a slash; where one path serves several
/// purposes, each is mapped as "path?type=VALUE".
/// </summary>
sealed class Routes
{
    public const string BasePath = "/learningOnline/";

    readonly Dictionary<string, Func<Request, Task<IResult>>> mHandlers = [];
    readonly HashSet<string> mPathsWithTypes = [];
    readonly Database mDb;

    public Routes(Database db, IEnumerable<Feature> features)
    {
        mDb = db;
        foreach (var feature in features)
            feature.Map(this);
    }

    /// <summary>Every route, as "METHOD /path".</summary>
    public IEnumerable<string> All => mHandlers.Keys;

    /// <summary>The handler runs in one transaction, which is committed before the reply goes out.</summary>
    public void Get(string path, Func<Request, IResult> handler) => Map(HttpMethods.Get, path, InTransaction(handler));

    /// <inheritdoc cref="Get"/>
    public void Post(string path, Func<Request, IResult> handler) => Map(HttpMethods.Post, path, InTransaction(handler));

    /// <summary>For slow work: the handler runs beside the others, outside any transaction.</summary>
    public void Map(string method, string path, Func<Request, Task<IResult>> handler)
    {
        var route = $"{method} {(path.StartsWith('/') ? "" : BasePath)}{path}";
        mHandlers.Add(route, handler);
        if (route.Split('?') is [var withoutType, _])
            mPathsWithTypes.Add(withoutType);
    }

    public Func<Request, Task<IResult>>? Find(HttpRequest request)
    {
        var route = $"{request.Method} {request.Path.Value}";
        return mHandlers.GetValueOrDefault($"{route}?type={request.Query["type"]}")
            ?? mHandlers.GetValueOrDefault(route)
            ?? (mPathsWithTypes.Contains(route) ? throw Request.Malformed("type") : null);
    }

    Func<Request, Task<IResult>> InTransaction(Func<Request, IResult> handler) => request =>
    {
        var reply = Results.Empty;
        mDb.InTransaction(() => reply = handler(request));
        return Task.FromResult(reply);
    };
}
