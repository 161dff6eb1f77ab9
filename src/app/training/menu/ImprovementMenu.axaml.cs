/*
 * Starts practice on a unit chosen from a list. ShowUnits refills the chooser and goes back to the
 * first unit, ChooseUnit keeps the index of a later choice, and the speaking, listening and
 * reading starts hand that index to the driver before they run. The local wrong list starts
 * without a unit.
 */
namespace Tarnwick.Training;

/// <summary>The exercises that go with a whole unit, and the mistakes made since the sign-in.</summary>
public partial class ImprovementMenu : Sheet
{
    int mChosenUnit;

    public ImprovementMenu() => InitializeComponent();

    QualityTrainingManager Driver => Screens.Get<QualityTrainingManager>();

    public void ShowUnits(GradeDataContainer.UnitTab[] units)
    {
        // An index kept from a longer list could lie past the end of the new one.
        mChosenUnit = 0;
        mUnits.List(units, mChosenUnit);
        mUnitExercises.IsVisible = units.Length > 0;
        mNoUnits.IsVisible = units.Length == 0;
    }

    void ChooseUnit(int unit) => mChosenUnit = unit;

    void StartStoryTime() => StartSpeak(0);

    void StartCartoonTime() => StartSpeak(1);

    void StartSpeak(int type)
    {
        Driver.settUnit(mChosenUnit);
        Driver.StartSpeak(type);
    }

    void StartListening() => StartFromLocalUnit(QualityTrainingManager.BasicTestType.Listen);

    void StartReading() => StartFromLocalUnit(QualityTrainingManager.BasicTestType.Reading);

    void StartFromLocalUnit(QualityTrainingManager.BasicTestType kind)
    {
        if (VisitorPopup.TurnsAway())
            return;
        Driver.settUnit(mChosenUnit);
        Driver.settBasicTestType((int)kind);
        Driver.WithLocalUnit(Driver.StartReadOrListen);
    }

    void StartLocalWrongBook() => Driver.StartWronglistLocal();
}
