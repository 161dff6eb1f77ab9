namespace Tarnwick.Training;

/// <summary>One question of a page.</summary>
public sealed record UnitPeriodTestData : QuestionContent
{
    public int Score;
    public UnitPeriodTestDataJSON? mUnitPeriodTestDataJSON;

    public UnitPeriodTestData() { }

    public UnitPeriodTestData(TraningJSONData row) : base(row)
    {
        Score = int.TryParse(row.Score, out var score) ? score : 0;
        mUnitPeriodTestDataJSON = new($"{LoginManager.Pupil?.id ?? 1}", "1", row.Unitid, row.Periodid, row.Id, row.Tag);
    }
}

/// <summary>What the upload of a question's answer names: pupil, subject, unit, period, question and skill.</summary>
public sealed record UnitPeriodTestDataJSON(string userid, string suid, string unid, string peid, int? quid, string tag);
