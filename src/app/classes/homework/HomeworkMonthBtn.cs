using static Tarnwick.Classes.HomeworkManger;

namespace Tarnwick.Classes;

/// <summary>One day of the board's calendar, with what was last loaded for it.</summary>
public sealed partial class HomeworkMonthBtn : Button
{
    // The backend keys the board by month and day alone, always under this year.
    const string DateIdYear = "2019";

    readonly HomeworkManger homeworkManger;

    public HomeworkMonthBtn(HomeworkManger board)
    {
        homeworkManger = board;
        this.OnClick(btnPress);
    }

    public int date { get; private set; }

    public int month { get; private set; }

    public string homeworkdateid => $"{DateIdYear}{month:00}{date:00}";

    public string homeworkid { get; private set; } = "";

    public string homeworkNotificationid { get; private set; } = "";

    public string latestinformation { get; private set; } = "";

    public string todaysHomework { get; private set; } = "";

    public List<HomeworkMessages> homeworkMessages { get; } = [];

    protected override Type StyleKeyOverride => typeof(Button);

    public HomeworkMonthBtn setup(int day, int monthOfYear)
    {
        (date, month, Content) = (day, monthOfYear, day.ToString());
        return this;
    }

    public void btnPress() => homeworkManger.btnCalanderDate(this);

    public string IdOf(InfoTextType list) => list == InfoTextType.TodaysHomework ? homeworkid : homeworkNotificationid;

    public string TextOf(InfoTextType list) => list == InfoTextType.TodaysHomework ? todaysHomework : latestinformation;

    public void settHomework(string text, InfoTextType list)
    {
        if (list == InfoTextType.TodaysHomework)
            todaysHomework = text;
        else
            latestinformation = text;
    }

    /// <summary>Takes the records of one list in place of what it had. The replies come with the homework.</summary>
    public void setupFromJson(List<HomeworkJSONData> records, InfoTextType list)
    {
        var listRecord = ListRecordOf(records);
        settHomework(LoginManager.DecodeUTFString(listRecord.content), list);
        if (list == InfoTextType.LatestInfo)
        {
            homeworkNotificationid = listRecord.homeworkid;
            return;
        }
        foreach (var record in records)
            Log.Debug("Homework Type:" + record.homeworktype);
        homeworkid = listRecord.homeworkid;
        homeworkMessages.Clear();
        homeworkMessages.AddRange(records.Where(record => !record.IsList).Select(HomeworkMessages.From));
    }

    /// <summary>Whether the records hold the list as it was last loaded here.</summary>
    public bool StillHas(List<HomeworkJSONData> records, InfoTextType list) => ListRecordOf(records) is var record
        && (LoginManager.DecodeUTFString(record.content), record.homeworkid) == (TextOf(list), IdOf(list));

    public void Forget()
    {
        setupFromJson([], InfoTextType.LatestInfo);
        setupFromJson([], InfoTextType.TodaysHomework);
    }

    internal static HomeworkJSONData ListRecordOf(List<HomeworkJSONData> records) =>
        records.Find(record => record.IsList) ?? records.FirstOrDefault() ?? new();
}
