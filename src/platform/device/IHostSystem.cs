namespace Tarnwick.Platform;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}

/// <summary>What the operating system does on the app's behalf.</summary>
public interface IHostSystem
{
    Reachability Reachability { get; }

    /// <summary>Lets the user choose a picture file: its path, or null if they cancel. See <see cref="Pictures.Load"/>.</summary>
    /// <param name="title">Of the dialog, in the interface's language.</param>
    Job<string?> PickPicture(string title);

    /// <summary>Offers the file to the user; does nothing if there is no such file.</summary>
    void Share(string path, string title);

    void CopyText(string text);

    /// <summary>Screens go through <see cref="Devices.OpenUrl"/>, which checks the address.</summary>
    internal void Open(Uri address);
}
