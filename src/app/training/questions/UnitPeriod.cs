/*
 * Sorts question rows into pages. AddPeriod cleans the row's type text, lets TypeNamed turn it
 * into a Questiontype, and looks for a page of that type and title for which IsFull finds room. If
 * there is none it appends one, and the page then takes the row, so the pages stand in the order
 * in which their first rows came.
 */
namespace Tarnwick.Training;

/// <summary>The question set of one run, sorted into pages.</summary>
public sealed partial class UnitPeriod
{
    static readonly Dictionary<string, Questiontype> OtherSpellings = new()
    {
        ["READ_AND_ORDER_SIX_ALTERNETIVE"] = Questiontype.READ_AND_ORDER_SIX_ALTERNATIVE,
        ["READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT_TWO_IMAGE"] =
            Questiontype.READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT_TWO_IMAGES,
        ["READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_BIG_IMAGE"] = Questiontype.READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_BIGIMAGE,
        ["READ_AND_JUDGE_DUBBEL_BIG_IMAG"] = Questiontype.READ_AND_JUDGE_DUBBEL_BIG_IMAGE,
        ["READ_AND_CHOOSE_LONGTEXT_SMALLIMAGE"] = Questiontype.READ_AND_CHOOSE_LONGTEXT_SMALL_IMAGE,
        ["LISTEN_AND_ORDER_IMAGES"] = Questiontype.LISTEN_ANDER_ORDER_IMAGES,
        ["LISTEN_AND_ORDER_IMAGES_FIVE"] = Questiontype.LISTEN_ANDER_ORDER_IMAGES_FIVE,
        ["LISTEN_AND_CHOOSE_TRIPPLE"] = Questiontype.LISTEN_AND_CHOOSE_TRIPPEL,
        ["READ_AND_CHOOSE_TREPPEL"] = Questiontype.READ_AND_CHOOSE_TRIPPEL,
        ["READ_AND_CHOOSE_TRIPPLE"] = Questiontype.READ_AND_CHOOSE_TRIPPEL,
    };

    public string name = "";
    public UnitData.PeriodsEnum PeriodORTest;
    public List<UnitPeriodTest> unitPeriodTest = [];

    /// <summary>Puts the row on the open page of its type and title, or on a new one.</summary>
    public void AddPeriod(TraningJSONData row)
    {
        var typeText = row.PageInterface_Type = row.PageInterface_Type.Replace('\n', ' ').Trim(' ');
        var type = TypeNamed(typeText);
        // Size marks a row without a usable type, which is left out and changes neither the pages
        // nor the name.
        if (type == Questiontype.Size)
        {
            if (typeText != "")
                Log.Debug($"UnitPeriod: cant find Question_type: {typeText} org {row.Question_type}");
            return;
        }
        // Each full page of the type and title on the way says so; only the last can have room.
        UnitPeriodTest? page = null;
        // Position plays no part in the match: rows of types A, B, A with one title and no limit
        // give page A with the first and third row, then page B.
        var sameKind = unitPeriodTest.Where(other => other.questiontype == type && other.Question_type == row.Question_type);
        foreach (var candidate in sameKind)
            page = IsFull(candidate) ? null : candidate;
        // A new page has no title until AddTest copies the row's, so later rows can find it only
        // after that call.
        if (page is null)
            unitPeriodTest.Add(page = new UnitPeriodTest { questiontype = type });
        page.AddTest(row);
        name = row.PeriodORTest;
    }

    /// <summary>
    /// Tries the enum's names, then the other spellings. What is left counts as a number if it
    /// parses, with no check that a member has that value; empty text gives Size, and other text
    /// falls back to READ_AND_CHOOSE_LONGTEXT.
    /// </summary>
    static Questiontype TypeNamed(string text)
    {
        if (Enum.IsDefined(typeof(Questiontype), text))
            return Enum.Parse<Questiontype>(text);
        if (OtherSpellings.TryGetValue(text, out var type))
            return type;
        Log.Debug("CANT FIND PageInterface_Type " + text);
        return text == "" ? Questiontype.Size
            : int.TryParse(text, out var number) ? (Questiontype)number
            : Questiontype.READ_AND_CHOOSE_LONGTEXT;
    }

    static bool IsFull(UnitPeriodTest page)
    {
        var capacity = CapacityOf(page.questiontype);
        var isFull = page.unitPeriodTestData.Count >= capacity;
        if (isFull && capacity > 1)
            Log.Debug(capacity == 4 ? "this is 4" : "this is 5");
        return isFull;
    }

    /// <summary>
    /// The most questions that a page of the type takes; a type not named here has no limit. With 5
    /// for MATCH_TEXT, twelve rows under one title fill pages of 5, 5 and 2.
    /// </summary>
    static int CapacityOf(Questiontype type) => type switch
    {
        Questiontype.READ_AND_CHOOSE_QUAD or Questiontype.READ_AND_CHOOSE_LONGTEXT_SMALL_IMAGE
            or Questiontype.READ_AND_ORDER_SIX_ALTERNATIVE or Questiontype.READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT
            or Questiontype.READ_AND_CHOOSE_MULTI_ALTERNETIVE_G_LONGTEXT
            or Questiontype.LISTEN_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT => 1,
        Questiontype.READ_AND_MATCH_BOX_AND_PICTURES => 3,
        Questiontype.READ_AND_MATCH_BOX_AND_PICTURES_QUAD or Questiontype.LISTEN_AND_MATCH_IMAGES
            or Questiontype.READ_AND_MATCH_IMAGES_EIGHT => 4,
        Questiontype.MATCH_TEXT or Questiontype.MATCH_TEXT_AND_IMAGE or Questiontype.READ_AND_MATCH_BOX_AND_PICTURES_FIVE => 5,
        _ => int.MaxValue,
    };
}
