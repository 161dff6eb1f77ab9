namespace Tarnwick.Server;

/// <summary>The "err_no" of a speech reply.</summary>
enum SpeechError
{
    BadToken = 1,
    BadInput = 2,
    Unavailable = 3,
}

/// <summary>Ends a speech request with a service error, whose message the app may show.</summary>
sealed class SpeechException(SpeechError error, string message) : Exception(message)
{
    public SpeechError Error => error;
}
