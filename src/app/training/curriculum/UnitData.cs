namespace Tarnwick.Training;

/// <summary>The question sets of one unit that are held on the device.</summary>
public sealed class UnitData
{
    public enum PeriodsEnum { Period1, Period2, Period3, Period4, Test1, MidtermTest, FinalExam, Size }

    static readonly string[] SlotKeys = ["Period 1", "Period 2", "Period 3", "Period 4", "Test", "Mid-term exam", "Final exam"];

    public string name = "";
    public int Unit;
    public readonly UnitPeriod[] Periods = [.. SlotKeys.Select((_, slot) => new UnitPeriod { PeriodORTest = (PeriodsEnum)slot })];

    /// <summary>The slot of the lesson with this name, or null.</summary>
    public static int? SlotOf(string lesson)
    {
        if (Array.FindIndex(SlotKeys, lesson.Contains) is >= 0 and var slot)
            return slot;
        Log.Warning("UnitData: cant find " + lesson);
        return null;
    }

    public void AddPeriods(TraningJSONData row)
    {
        name = row.Unit;
        if (SlotOf(row.PeriodORTest) is { } slot)
            Periods[slot].AddPeriod(row);
    }
}
