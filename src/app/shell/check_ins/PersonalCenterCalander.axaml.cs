/*
 * Draws one month of the current year as a grid and marks today and the days checked in. OnShown
 * sets the year and month, then calls downloadUserCalander, which draws with the record at hand,
 * asks the server and draws again on the reply. UpdateCalander does the drawing for the month
 * buttons too, so paging needs no request.
 */
namespace Tarnwick.Shell;

/// <summary>The days of this year on which the pupil has checked in, month by month.</summary>
public partial class PersonalCenterCalander : Sheet
{
    /// <summary>
    /// The moment of the latest fetch; its date decides whether a visit asks again and which cell
    /// is today.
    /// </summary>
    DateTime mCurrentTime;
    int mCurrentMonth;
    int mCurrentYear;
    StudentCalanderJSON? mStudentCalanderJSON;
    string[]? dayHavelogedin;
    bool mHasRecordArrived;

    public PersonalCenterCalander()
    {
        InitializeComponent();
        mWeekdays.Fill(Loc.Text("日 一 二 三 四 五 六").Split(' '),
            name => new TextBlock { Classes = { "note", "centred" }, Text = name });
    }

    public void downloadUserCalander()
    {
        // Drawn before the request, so the grid stands even with no pupil signed in. Year and
        // month must be set by now, as DateTime refuses zero.
        UpdateCalander(mCurrentYear, mCurrentMonth);
        if (LoginManager.Pupil is not { } pupil)
            return;
        Api.Get("get_check_in_tab_New", ("userid", pupil.id)).LoggedAs("urlstring: ", "downloadUserCalander")
            .Behind(mLoadincScreen).Send(reply =>
            {
                mStudentCalanderJSON = reply.IsNull ? null : reply.Record<StudentCalanderJSON>();
                mHasRecordArrived = true;
                UpdateCalander(mCurrentYear, mCurrentMonth);
            });
    }

    public void UpdateCalander(int year, int month)
    {
        (mCurrentYear, mCurrentMonth) = (year, month);
        Log.Debug($"{month}");
        // Must run before the cells are built, since CellOf looks each day up in dayHavelogedin.
        setupLoginDays(month);
        var blanks = (int)new DateTime(year, month, 1).DayOfWeek;
        // Numbers below 1 become empty cells. A 31-day month starting on a Wednesday has 3 blanks,
        // so the range runs from -2 to 31.
        var days = Enumerable.Range(1 - blanks, blanks + DateTime.DaysInMonth(year, month));
        mDateList.Fill(days, day => day < 1 ? new Border() : CellOf(day));
        mMonthText.Text = Loc.Text("一月 二月 三月 四月 五月 六月 七月 八月 九月 十月 十一月 十二月").Split(' ')[month - 1];
    }

    public void setupLoginDays(int month) => dayHavelogedin =
        mStudentCalanderJSON?.Months.ElementAtOrDefault(month - 1) is { Length: > 0 } days ? days.Split(',') : null;

    /// <summary>
    /// Compares whole entries, so "1" does not match "11"; a month without a record gives false.
    /// </summary>
    public bool haveLogedinDate(string day) => dayHavelogedin?.Contains(day) == true;

    /// <summary>
    /// The record has one set of twelve months, so December wraps to January of the same year.
    /// </summary>
    public void btnNext() => UpdateCalander(mCurrentYear, mCurrentMonth == 12 ? 1 : mCurrentMonth + 1);

    public void btnPrev() => UpdateCalander(mCurrentYear, mCurrentMonth == 1 ? 12 : mCurrentMonth - 1);

    // The record is fetched once a day; a failure makes the next visit ask again, and so does a new day or year.
    protected override void OnShown()
    {
        if (mHasRecordArrived && mCurrentTime.Date == Clock.Now.Date)
            return;
        mCurrentTime = Clock.Now;
        (mCurrentYear, mCurrentMonth) = (mCurrentTime.Year, mCurrentTime.Month);
        downloadUserCalander();
    }

    Border CellOf(int day)
    {
        var isToday = day == mCurrentTime.Day && mCurrentMonth == mCurrentTime.Month;
        // Today keeps its own look even when it is already checked in.
        var kind = isToday ? "today" : haveLogedinDate($"{day}") ? "checkedIn" : "missed";
        return new Border { Classes = { "day", kind }, Child = new TextBlock { Text = $"{day}" } };
    }

    /// <summary>Each month is its check-in days, parted by commas.</summary>
    public sealed class StudentCalanderJSON
    {
        public string? check_1month, check_2month, check_3month, check_4month, check_5month, check_6month;
        public string? check_7month, check_8month, check_9month, check_10month, check_11month, check_12month;
        public int id;
        public int userid;
        public int year;

        internal string?[] Months =>
        [
            check_1month, check_2month, check_3month, check_4month, check_5month, check_6month,
            check_7month, check_8month, check_9month, check_10month, check_11month, check_12month,
        ];
    }
}
