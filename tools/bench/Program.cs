namespace Tarnwick.Bench;

/// <summary>The benchmark, and the two kinds of window that it starts as processes of their own.</summary>
static class Program
{
    [STAThread]
    static int Main(string[] args) => args switch
    {
        ["bare", var data, .. var rest] => BareWindow.Run(data, closes: rest is ["closes"]),
        ["play", var scenario, .. var settings] => Scenarios.Play(scenario, settings),
        [var report, .. var only] => Benchmark.Run(report, only),
        _ => 2,
    };
}
