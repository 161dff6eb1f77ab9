using Avalonia;
using Avalonia.Headless;

[assembly: AvaloniaTestApplication(typeof(HeadlessApp))]
[assembly: AvaloniaTestIsolation(AvaloniaTestIsolationLevel.PerAssembly)]
// The app keeps its sign-in state in static fields, so one process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarnwick.Tests.Support;

public static class HeadlessApp
{
    public static AppBuilder BuildAvaloniaApp() => AppBuilder.Configure<TarnwickApp>()
        .UseSkia()
        .UseHarfBuzz()
        .UseHeadless(new() { UseHeadlessDrawing = false });
}
