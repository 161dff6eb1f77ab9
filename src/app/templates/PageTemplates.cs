/*
 * Maps a question type to a newly built page control. Callers can list the types or ask Serves
 * about one, and Create then runs the factory stored for it. Several types share one page class,
 * and where such a page must behave differently, its factory sets a property before handing it
 * over. The table is filled once, when the class is first used, and nothing here changes it
 * afterwards.
 */
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Templates;

/// <summary>The template table: the page that serves each question type. Each is an <see cref="ITraningAndTest"/>.</summary>
public static class PageTemplates
{
    /// <summary>
    /// The values are factories, not pages, so that each call gets a control with its own state and
    /// no earlier parent. A factory is not told the type it was found under: READ_AND_JUDGE_DUBBEL
    /// and READ_AND_CHOOSE_QUAD_SHORT yield identical pages, whereas
    /// LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F gets the same class with IsLISTENandChose set. A row that
    /// needs a variant must therefore set it in its initialiser. Writing a key twice raises no
    /// error, as the later row replaces the earlier. The compiler checks only for Control, so a new
    /// page's ITraningAndTest has to be ensured by hand.
    /// </summary>
    static readonly Dictionary<Kind, Func<Control>> Table = new()
    {
        // Listening, one choice
        [Kind.LISTEN_AND_CHOOSE_ABC_IMAGE] = () => new LISTEN_AND_CHOOSE_ABC_IMAGE(),
        [Kind.LISTEN_AND_CHOOSE_THREE_IMAGE] = () => new LISTEN_AND_CHOOSE_ABC_IMAGE(),
        [Kind.LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F] = () => new LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F { IsLISTENandChose = true },
        [Kind.LISTEN_AND_JUDGE_DUBBEL] = () => new LISTEN_AND_JUDGE_DUBBEL(),
        [Kind.LISTEN_AND_CHOOSE_TRIPPEL_SINGEL] = () => new LISTEN_AND_JUDGE_DUBBEL(),

        // Reading, one choice
        [Kind.READ_AND_CHOOSE_BIG_IMAGE] = () => new READ_AND_CHOOSE_BIG_IMAGE(),
        [Kind.READ_AND_CHOOSE_TRIPPEL] = () => new READ_AND_CHOOSE_TRIPPEL(),
        [Kind.READ_AND_CHOOSE_TRIPPEL_LONGTEXT] = () => new READ_AND_CHOOSE_TRIPPEL_LONGTEXT(),
        [Kind.READ_AND_CHOOSE_MULTI_ALTERNETIVE_BIG_IMAGE] = () => new READ_AND_CHOOSE_MULTI_ALTERNETIVE_BIG_IMAGE(),
        [Kind.READ_AND_CHOOSE_BIG_IMAGE_FALL] = () => new READ_AND_CHOOSE_BIG_IMAGE_FALL(),
        [Kind.READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_BIGIMAGE] = () => new READ_AND_CHOOSE_BIG_IMAGE_FALL(),
        [Kind.READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_SMALLIMAGE] = () => new READ_AND_CHOOSE_BIG_IMAGE_FALL(),
        [Kind.READ_AND_CHOOSE_LONGTEXT_TRIPPEL_SMALL_IMAGE] = () => new READ_AND_CHOOSE_BIG_IMAGE_FALL(),
        [Kind.READ_AND_CHOOSE_ABC_IMAGE] = () => new READ_AND_CHOOSE_ABC_IMAGE(),
        [Kind.READ_AND_CHOOSE_TEXT_IMAGES_IMAGES_ANSWER] = () => new READ_AND_CHOOSE_TEXT_IMAGES_IMAGES_ANSWER(),
        [Kind.READ_AND_CHOOSE_FILL_IN_LETTER] = () => new READ_AND_CHOOSE_FILL_IN_LETTER(),
        [Kind.READ_AND_CHOOSE_IMAGE_LOOK_LIKE_IMAGE] = () => new READ_AND_CHOOSE_IMAGE_LOOK_LIKE_IMAGE(),
        [Kind.READ_AND_JUDGE_BIG_IMAGE_LONGTEXT] = () => new READ_AND_JUDGE_BIG_IMAGE_LONGTEXT(),
        [Kind.READ_AND_JUDGE_LONGTEXT] = () => new READ_AND_JUDGE_BIG_IMAGE_LONGTEXT(),
        [Kind.READ_AND_JUDGE_DUBBEL] = () => new LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F(),
        [Kind.READ_AND_CHOOSE_QUAD_SHORT] = () => new LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F(),
        [Kind.READ_AND_JUDGE_DUBBEL_BIG_IMAGE] = () => new LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F(),
        [Kind.READ_AND_CHOOSE_BIG_IMAGE_T_OR_F] = () =>
            new LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F { mQuestiontype = Kind.READ_AND_JUDGE_DUBBEL_BIG_IMAGE },
        [Kind.READ_AND_CHOOSE_TWO_ALTERNETIVE_WITH_BIG_IMAGE] = () =>
            new LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F { mQuestiontype = Kind.READ_AND_JUDGE_DUBBEL_BIG_IMAGE },

        // Two questions on a screen
        [Kind.LSITEN_AND_CHOOSE_DUBBEL] = () => new LSITEN_AND_CHOOSE_DUBBEL(),
        [Kind.LISTEN_AND_CHOOSE_TRIPPEL] = () => new LISTEN_AND_CHOOSE_TRIPPEL(),
        [Kind.READ_AND_CHOOSE_SHORTTEXT_TWOALTERNATIVE] = () => new READ_AND_CHOOSE_SHORTTEXT_TWOALTERNATIVE(),
        [Kind.READ_AND_CHOOSE_TRIPPEL_MULTI] = () => new READ_AND_CHOOSE_TRIPPEL_MULTI(),

        // Blanks

        // Order
        [Kind.READ_AND_ORDER_BIG_IMAGE_MULTI_ALTERNITIV] = () => new READ_AND_ORDER_BIG_IMAGE_MULTI_ALTERNITIV(),
        [Kind.READ_AND_ORDER_FOUR_ALTERNATIVE] = () => new READ_AND_ORDER_FOUR_ALTERNATIVE(),
        [Kind.READ_AND_ORDER_SIX_ALTERNATIVE] = () => new READ_AND_ORDER_FOUR_ALTERNATIVE(),
        [Kind.LISTEN_ANDER_ORDER_IMAGES] = () => new LISTEN_ANDER_ORDER_IMAGES(),
        [Kind.LISTEN_ANDER_ORDER_IMAGES_FIVE] = () => new LISTEN_ANDER_ORDER_IMAGES(),

        // Matching
        [Kind.MATCH_TEXT] = () => new MATCH_TEXT(),
        [Kind.MATCH_TEXT_AND_IMAGE] = () => new MATCH_TEXT_AND_IMAGE(),
        [Kind.READ_AND_MATCH_BOX_AND_PICTURES] = () => new READ_AND_MATCH_BOX_AND_PICTURES(),
        [Kind.READ_AND_MATCH_BOX_AND_PICTURES_QUAD] = () => new READ_AND_MATCH_BOX_AND_PICTURES(),
        [Kind.READ_AND_MATCH_BOX_AND_PICTURES_FIVE] = () => new READ_AND_MATCH_BOX_AND_PICTURES(),
        [Kind.LISTEN_AND_MATCH_IMAGES] = () => new LISTEN_AND_MATCH_IMAGES(),
        [Kind.READ_AND_MATCH_IMAGES_EIGHT] = () => new LISTEN_AND_MATCH_IMAGES(),

        // Reading aloud
        [Kind.LISTEN_AND_READ] = () => new LISTEN_AND_READ(),
        [Kind.LISTEN_AND_READ_QR] = () => new LISTEN_AND_READ_QR(),
    };

    /// <summary>
    /// A view of the table's keys, built without creating any page; do not rely on its order, which
    /// Dictionary does not promise.
    /// </summary>
    public static IEnumerable<Kind> Types => Table.Keys;

    /// <summary>
    /// Looks only for the key, so asking costs no page. Use it before Create when the type comes
    /// from data.
    /// </summary>
    public static bool Serves(Kind type) => Table.ContainsKey(type);

    /// <summary>
    /// Throws KeyNotFoundException for a type without a row. Two calls with the same type return
    /// two separate pages, so a caller that wants to keep a page must hold on to it.
    /// </summary>
    public static Control Create(Kind type) => Table[type]();
}
