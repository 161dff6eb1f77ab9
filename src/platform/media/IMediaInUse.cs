namespace Tarnwick.Platform;

/// <summary>Something that plays, records or films. It is listed in <see cref="Devices.InUse"/> for as long as it does.</summary>
interface IMediaInUse
{
    /// <summary>Stops without telling the screen that started it, which may be gone.</summary>
    void Release();
}
