/*
 * Lists the features in the order they are seeded; LocalServer passes the same array to the
 * backend's install step and to the routes. Tables refer to one another, so Readings, whose rows
 * name accounts and picture books, has to stand below both.
 */
namespace Tarnwick.Server;

/// <summary>Everything the server does. Each feature is seeded after those above it.</summary>
static class Features
{
    public static Feature[] Of(Backend backend) =>
    [
        new Schools(backend),
        new Accounts(backend),
        new Registration(backend),
        new CarrierSignIn(backend),
        new Classes(backend),
        new ClassMembership(backend),
        new Stars(backend),
        new ProfileEditing(backend),
        new Achievements(backend),
        new Feedback(backend),
        new AppVersion(backend),
        new Homework(backend),
        new Wall(backend),
        .. Course.Features(backend),
        new PictureBooks(backend),
        new Readings(backend),
        new LearningReports(backend),
        new QrCodes(backend),
        new SpeechService(backend),
    ];
}
