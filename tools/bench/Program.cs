namespace Tarnwick.Bench;

/// <summary>The benchmark, and the two kinds of window that it starts as processes of their own.</summary>
static class Program
{
    [STAThread]
    static int Main(string[] args) => args switch
    {
        ["bare"] => BareWindow.Run(),
        ["play", var scenario, .. var settings] => Scenarios.Play(scenario, settings),
        [var report, .. var only] => Benchmark.Run(report, only),
        _ => 2,
    };
}
