namespace Tarnwick.Server;

/// <summary>Everything the server does. Each feature is seeded after those above it.</summary>
static class Features
{
    public static Feature[] Of(Backend backend) =>
    [
        new Schools(backend),
        new Accounts(backend),
        new Classes(backend),
        new Stars(backend),
    ];
}
