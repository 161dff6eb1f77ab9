/*
 * Builds a unit's card and starts the lesson whose button is pressed. Setup must come first: it
 * keeps the unit's index, sets the header and picture, and makes a button for each lesson that
 * Lists accepts for this kind of card. A press goes to toggelPress, which writes the kind of run
 * into the shared driver and starts it with the button's slot.
 */
using static Tarnwick.Training.QualityTrainingManager;

namespace Tarnwick.Training;

/// <summary>A unit's card on the training menu, with a button for each of its periods or each of its tests.</summary>
public partial class ListitemBasicTraningMenu : Border
{
    const int LongestHeader = 18;

    // The backend sends no picture with a unit, so a word of its name picks one.
    static readonly (string Word, string Art)[] TopicArt =
    [
        ("Hello", "waving-hand"), ("Animal", "cat-face"), ("Fruit", "red-apple"), ("Family", "house"),
        ("Class", "school"), ("Weather", "rainbow"), ("Day", "calendar"), ("Season", "sunflower"),
        ("Around", "rocket"), ("Weekend", "soccer-ball"),
    ];

    int mCurrentUnit;

    public ListitemBasicTraningMenu() => InitializeComponent();

    public bool mAreTest { get; init; }

    public bool mUseCustomTextHeader { get; init; }

    public string mCustomTextHeader { get; init; } = "";

    static QualityTrainingManager mQualityTrainingManager => Stage.Current.Screens.Get<QualityTrainingManager>();

    public void Setup(GradeDataContainer.UnitTab mUnitData, int index)
    {
        var name = mUnitData.name;
        Log.Debug($"ListitemBasicTraningMenu - Settingup:{name} Test: {mAreTest}");
        mCurrentUnit = index;
        // A name of 20 characters shows its first 18 and three dots; one of exactly 18 stays
        // whole.
        mText.Text = mUseCustomTextHeader ? mCustomTextHeader
            : name.Length > LongestHeader ? name[..LongestHeader] + "..."
            : name;
        mArt.Picture = Art.Named(mAreTest ? "trophy" : ArtOf(name));
        // Slots are numbered before the filter, so a button keeps its place in mPeriods: with a
        // test at 0 and a period at 1, the period card's only button passes 1. A null entry counts
        // as an empty name and drops out, so the content below never reads a null item.
        mEntries.Fill(mUnitData.mPeriods.Index().Where(slot => IsListed(slot.Item?.name ?? "")), slot =>
            new Button { Classes = { "option" }, Content = slot.Item!.name }.OnClick(() => toggelPress(slot.Index)));
        IsVisible = mEntries.Children.Count > 0;
    }

    public void toggelPress(int slot)
    {
        var driver = mQualityTrainingManager;
        if (mAreTest && driver.mCurrentSemester == 0)
        {
            driver.mMainmenuQualitytraining.mPopupNoSemeterA.Open();
            return;
        }
        (driver.mCurrentBasicTestType, driver.mCurrentTestTypeSetup, driver.mCurrentPeriod) = mAreTest
            ? (BasicTestType.Test, TestTypeSetup.Test, UnitData.PeriodsEnum.Test1)
            : (BasicTestType.Period, TestTypeSetup.Period, UnitData.PeriodsEnum.Period1);
        driver.settUnit(mCurrentUnit);
        driver.startTestWithUnit(slot);
    }

    /// <summary>
    /// The first matching topic wins and case counts: "Family Day" gets the house, as Family stands
    /// before Day. Without a match, Find returns a default pair whose Art is null.
    /// </summary>
    static string ArtOf(string unit) => Array.Find(TopicArt, topic => unit.Contains(topic.Word)).Art ?? "open-book";

    bool IsListed(string lesson)
    {
        if (mAreTest && lesson != "")
            Log.Debug("mAreTest " + lesson);
        return Lists(lesson, mAreTest);
    }

    /// <summary>Whether a row of periods, or one of tests, offers the lesson with this name.</summary>
    public static bool Lists(string lesson, bool tests) =>
        lesson != "" && !lesson.Contains(tests ? "period" : "test", StringComparison.OrdinalIgnoreCase);
}
