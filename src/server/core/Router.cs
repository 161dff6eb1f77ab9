using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tarnwick.Server;

/// <summary>Hands each request to its route or to the content store, and turns what goes wrong into an HTTP status.</summary>
sealed class Router(Backend backend, Routes routes) : IHttpApplication<HttpContext>, IServiceProvider
{
    const int ConstraintViolated = 19;

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features) { RequestServices = this };

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    // A logger is the one service that the framework's results ask for.
    public object? GetService(Type type) => type == typeof(ILoggerFactory) ? NullLoggerFactory.Instance : null;

    public async Task ProcessRequestAsync(HttpContext context) => await (await Answer(context)).ExecuteAsync(context);

    async Task<IResult> Answer(HttpContext context)
    {
        try
        {
            if (routes.Find(context.Request) is not { } handler)
                return backend.Store.Serve(context);

            // The app leaves its response cache on for a few requests, even for some that write.
            context.Response.Headers.CacheControl = "no-store";
            return await handler(await Request.ReadAsync(context.Request));
        }
        catch (BadHttpRequestException fault)
        {
            return Results.Text(fault.Message, statusCode: fault.StatusCode);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == ConstraintViolated)
        {
            return Results.Text("A value is out of range or names nothing.", statusCode: StatusCodes.Status400BadRequest);
        }
        catch (Exception fault) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The path only: a query may hold a password.
            backend.Terminal.WriteLine($"{context.Request.Path} failed: {fault}");
            return Results.StatusCode(StatusCodes.Status500InternalServerError);
        }
    }
}
