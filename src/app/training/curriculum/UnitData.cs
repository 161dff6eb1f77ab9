namespace Tarnwick.Training;

/// <summary>The question sets of one unit that are held on the device.</summary>
public sealed class UnitData
{
    public enum PeriodsEnum { Period1, Period2, Period3, Period4, Test1, MidtermTest, FinalExam, Size }

    const int NumberedTests = 8;

    static readonly string[][] SlotKeys =
        [["Period 1"], ["Period 2"], ["Period 3"], ["Period 4"], ["Test"], ["Mid-term exam"], ["Final exam"]];

    // Rows held on the device name their unit's test by its number.
    static readonly string[][] RowSlotKeys =
        [.. SlotKeys[..4], [.. Enumerable.Range(1, NumberedTests).Select(test => $"Test {test}")], .. SlotKeys[5..]];

    public string name = "";
    public int Unit;
    public readonly UnitPeriod[] Periods = [.. SlotKeys.Select((_, slot) => new UnitPeriod { PeriodORTest = (PeriodsEnum)slot })];

    /// <summary>The slot of the lesson with this name in the curriculum, or null.</summary>
    public static int? SlotOf(string lesson) => SlotOf(lesson, SlotKeys);

    public void AddPeriods(TraningJSONData row)
    {
        name = row.Unit;
        if (SlotOf(row.PeriodORTest, RowSlotKeys) is { } slot)
            Periods[slot].AddPeriod(row);
    }

    static int? SlotOf(string lesson, string[][] keys)
    {
        if (Array.FindIndex(keys, slot => slot.Any(lesson.Contains)) is >= 0 and var slot)
            return slot;
        Log.Warning("UnitData: cant find " + lesson);
        return null;
    }
}
