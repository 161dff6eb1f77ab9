namespace Tarnwick.Shell;

/// <summary>Passes on the links that open the app while its screen set is active.</summary>
public sealed class DeepLinkListener : Controller
{
    public delegate void StringEvent(string url);

    public event StringEvent? urlOpenedEvent;

    public void URLOpened(string url) => urlOpenedEvent?.Invoke(url);

    protected override void Awake() => Devices.Current.Launch.LinkOpened += URLOpened;

    protected override void OnDestroyed() => Devices.Current.Launch.LinkOpened -= URLOpened;
}
