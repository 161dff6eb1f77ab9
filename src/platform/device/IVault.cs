namespace Tarnwick.Platform;

/// <summary>A protected place for one block of bytes.</summary>
interface IVault
{
    /// <summary>Empty if nothing was written yet.</summary>
    byte[] Read();

    void Write(byte[] content);
}
