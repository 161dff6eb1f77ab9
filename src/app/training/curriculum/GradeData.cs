namespace Tarnwick.Training;

/// <summary>The questions of one grade that are held on the device, by unit.</summary>
public sealed class GradeData
{
    const int NumberedUnits = 8;

    public string name = "";

    /// <summary>Eight units, then the mid-term test and the final exam.</summary>
    public readonly UnitData[] unitData = [.. Enumerable.Range(1, NumberedUnits + 2).Select(unit =>
        new UnitData { Unit = unit })];

    /// <summary>The unit text that sorts a row into the unit with this index; empty beyond the last.</summary>
    public static string KeyAt(int index) => KeysOf(index + 1).FirstOrDefault("");

    public void AddData(IEnumerable<TraningJSONData> rows, string gradeName)
    {
        name = gradeName;
        Log.Debug("AddData");
        foreach (var (index, row) in rows.Index())
        {
            if (Array.Find(unitData, unit => KeysOf(unit.Unit).Any(row.Unit.Contains)) is { } found)
                found.AddPeriods(row);
            else
                Log.Warning($"cant find: {index} - {row.Unit}");
        }
    }

    static string[] KeysOf(int unit) => unit switch
    {
        <= NumberedUnits => [$"Unit {unit}", $"Unit{unit}"],
        NumberedUnits + 1 => ["Mid-term Test"],
        NumberedUnits + 2 => ["Final exam"],
        _ => [],
    };
}
