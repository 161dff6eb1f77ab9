namespace Tarnwick.Tests;

/// <summary>Random use of the whole app. A seed stands for one walk: its role, its language and every step.</summary>
public sealed class RandomRunTests
{
    const int ShortWalk = 200;
    const int LongWalk = 1000;

    [AvaloniaTheory, InlineData(0), InlineData(4), InlineData(2)]
    public void Random_use_throws_nothing_and_never_traps_the_user(int seed)
    {
        using var user = new RandomUser(seed, new Survey());
        user.Walk(ShortWalk);
    }

    /// <summary>One process's share of <c>./test random</c>. A failed walk leaves a file, and the next one starts.</summary>
    [AvaloniaFact(Explicit = true)]
    public void Long_run()
    {
        var (steps, firstSeed, share, shares) = (Setting("STEPS"), Setting("SEED"), Setting("SHARE"), Setting("SHARES"));
        var survey = new Survey();
        for (var walk = share; walk * LongWalk < steps; walk += shares)
        {
            using var user = new RandomUser(firstSeed + walk, survey);
            if (Record.Exception(() => user.Walk(Math.Min(LongWalk, steps - walk * LongWalk))) is { } failure)
                File.WriteAllText(Repository.PathOf("artifacts", "random", $"seed-{firstSeed + walk}.failed"), $"{failure}\n");
            File.WriteAllLines(Repository.PathOf("artifacts", "random", $"{share}.survey"), survey.Lines);
        }
    }

    static int Setting(string name) => int.Parse(Environment.GetEnvironmentVariable("RANDOM_" + name)!);
}
