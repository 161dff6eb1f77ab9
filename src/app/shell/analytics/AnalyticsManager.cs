namespace Tarnwick.Shell;

/// <summary>Reports usage: the standard events, each with at most one entry of data.</summary>
public static class AnalyticsManager
{
    public static void SendScreenVisist(string screen) => Devices.Current.Analytics.Send(StandardEvent.ScreenVisit, screen);

    public static void SendScreenVisistWithEvent(string screen, string type, string data) =>
        Send(StandardEvent.ScreenVisit, screen, type, data);

    public static void SendStartTestWithEvent(string Test, string type, string data) =>
        Send(StandardEvent.LevelStart, Test, type, data);

    public static void SendQuitTestWithEvent(string Test, string type, string data) =>
        Send(StandardEvent.LevelQuit, Test, type, data);

    public static void SendCompleteTestWithEvent(string Test, string type, string data) =>
        Send(StandardEvent.LevelComplete, Test, type, data);

    public static void Send(StandardEvent kind, string? name, string type, string data) =>
        Devices.Current.Analytics.Send(kind, name, new() { [type] = data });
}
