namespace Tarnwick.Training;

// The three levels of the tree, each with the backend's record of it.
public sealed partial class GradeDataContainer
{
    public sealed record GradeTermJSON(int id, string gradename = "");

    public sealed record UnitTabJSON(int id, int gradeid, string unittname = "");

    public sealed record PeriodTabJSON(int id, string name = "");

    /// <summary>One grade in one semester.</summary>
    public sealed class GradeTerm(GradeTermJSON record, int grade, int term)
    {
        public GradeTermJSON mGradeTermJSON => record;

        public int mgrade => grade;

        public string name => $"Grade {mgrade}{"AB"[term]}";

        /// <summary>Null until the unit list has arrived.</summary>
        public UnitTab[]? mUnitTab { get; set; }

        public bool haveInit => mUnitTab is { Length: > 0 };
    }

    /// <summary>One unit, with its lessons in the slots of <see cref="UnitData.PeriodsEnum"/>.</summary>
    public sealed class UnitTab
    {
        public UnitTab(UnitTabJSON record) => addUnitData(record);

        public UnitTabJSON mUnitTabJSON { get; private set; } = null!;

        public string name => mUnitTabJSON.unittname;

        public bool haveInit { get; private set; }

        /// <summary>One of its lists could not be fetched.</summary>
        public bool HasFailed { get; private set; }

        public PeriodTabJSON?[] mPeriods { get; } = new PeriodTabJSON?[(int)UnitData.PeriodsEnum.Size];

        (string, object)[] Place => [("suid", Api.English), ("grid", mUnitTabJSON.gradeid), ("unid", mUnitTabJSON.id)];

        public void addUnitData(UnitTabJSON record) => mUnitTabJSON = record;

        public void Init()
        {
            HasFailed = false;
            // An exam that is listed as a unit of its own has no periods.
            if (name.Contains("unit", StringComparison.OrdinalIgnoreCase))
                Download(Api.UrlOf("getsubject_period_tab_TableList", [("pageNow", 0), .. Place]), then: InitTest);
            else
                InitTest();
        }

        public void InitTest() => Download(Api.UrlOf("getsubject_period_tab_TableList_1", Place));

        public void addPeriods(IEnumerable<PeriodTabJSON> periods)
        {
            haveInit = true;
            foreach (var period in periods)
                if (UnitData.SlotOf(period.name) is { } slot)
                    mPeriods[slot] = period;
        }

        void Download(string url, Action? then = null) => Api.At(url).Send(
            reply =>
            {
                if (reply.IsNull)
                {
                    Log.Warning("UnitTab is null: " + url);
                    return;
                }
                addPeriods(reply.List<PeriodTabJSON>());
                then?.Invoke();
            },
            failed: _ => HasFailed = true);
    }
}
