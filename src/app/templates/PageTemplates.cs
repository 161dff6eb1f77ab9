using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Templates;

/// <summary>The template table: the page that serves each question type. Each is an <see cref="ITraningAndTest"/>.</summary>
public static class PageTemplates
{
    static readonly Dictionary<Kind, Func<Control>> Table = new()
    {
        // Listening, one choice
        [Kind.LISTEN_AND_CHOOSE_ABC_IMAGE] = () => new LISTEN_AND_CHOOSE_ABC_IMAGE(),
        [Kind.LISTEN_AND_CHOOSE_THREE_IMAGE] = () => new LISTEN_AND_CHOOSE_ABC_IMAGE(),

        // Reading, one choice
        [Kind.READ_AND_CHOOSE_BIG_IMAGE] = () => new READ_AND_CHOOSE_BIG_IMAGE(),

        // Two questions on a screen

        // Blanks

        // Order

        // Matching

        // Reading aloud
    };

    public static IEnumerable<Kind> Types => Table.Keys;

    public static bool Serves(Kind type) => Table.ContainsKey(type);

    public static Control Create(Kind type) => Table[type]();
}
