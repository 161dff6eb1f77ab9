namespace Tarnwick.Platform;

/// <summary>A source of pictures. Screens use it through <see cref="Viewfinder"/>, which calls it off the UI thread.</summary>
public interface ICamera
{
    /// <summary>Null if there is no camera or it is refused.</summary>
    ICameraFeed? Open();
}

/// <summary>An open camera.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The newest frame, or null if none has come since the last call.</summary>
    Pixels? Read();
}
