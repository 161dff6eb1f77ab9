/*
 * Builds one button for each day of the year and shows those of one month at a time. SetUpCalendar
 * has to run first, since the other methods rely on its buttons and on today's. btnSelectCalander
 * changes the month only, while TurnTo also opens a day. Months are counted from 0 here but from 1
 * in the buttons, hence the steps of one between them.
 */
using System.Globalization;

namespace Tarnwick.Classes;

// The strip of days and the choice of the month.
public partial class HomeworkManger
{
    /// <summary>The style class that picks out the present month among the twelve.</summary>
    const string mCurrentMounthBtnImage = "reward";

    /// <summary>
    /// Starts at 0, which no present year equals, so the first SetUpCalendar builds the buttons.
    /// </summary>
    int mCalendarYear;

    public List<HomeworkMonthBtn> AllCalanderBtn { get; private set; } = [];

    public HomeworkMonthBtn? mTodaysDateHomeworkBtn { get; private set; }

    /// <summary>From 0 for January.</summary>
    public int mCurrentMonthSeleced { get; private set; }

    public void btnSelectCalander(int index)
    {
        CloseMonths();
        mCurrentMonthSeleced = index;
        mMonthText.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        contentPanel.Fill(AllCalanderBtn.Where(day => day.month == index + 1), day => day);
        // Only buttons of the month just filled in have a parent. With 14 March open, choosing
        // March goes to the 14th, and choosing April, where that button is out of the strip, goes
        // to the 1st.
        SnapTo(mCurrentHomeworkMonthBtn?.Parent is null ? contentPanel.Children[0] : mCurrentHomeworkMonthBtn);
    }

    /// <summary>Brings today's button into view without opening it.</summary>
    public void btnOpenTodaysDate()
    {
        btnSelectCalander(mTodaysDateHomeworkBtn!.month - 1);
        // Needed after btnSelectCalander, which may have gone to the open day or the 1st instead.
        SnapTo(mTodaysDateHomeworkBtn);
    }

    public void SnapTo(Control day) => scrollRect.ScrollToChildOfContent(day);

    void OpenToday() => TurnTo(mTodaysDateHomeworkBtn!);

    void TurnTo(HomeworkMonthBtn day)
    {
        btnCalanderDate(day);
        btnSelectCalander(day.month - 1);
    }

    /// <summary>
    /// Index 0 gives "1月" in Chinese and "Jan" otherwise.
    /// </summary>
    static string MonthName(int index) =>
        Loc.Language == Language.Chinese ? $"{index + 1}月" : DateTimeFormatInfo.InvariantInfo.AbbreviatedMonthNames[index];

    // The app may stay open over midnight, and over New Year's Eve.
    void SetUpCalendar()
    {
        // Read once, so that year and day belong together even at midnight.
        var today = Clock.Now;
        // Within a year the same buttons are kept, along with what they hold.
        if (today.Year != mCalendarYear)
        {
            mCalendarYear = today.Year;
            AllCalanderBtn =
            [
                .. from month in Enumerable.Range(1, 12)
                   from day in Enumerable.Range(1, DateTime.DaysInMonth(today.Year, month))
                   select new HomeworkMonthBtn(this).setup(day, month),
            ];
        }
        // The mark has to leave the old button before the property moves on to the new one.
        mTodaysDateHomeworkBtn?.Classes.Remove("today");
        // The list runs in date order from 1 January, so the day of the year is the place plus
        // one: 1 February is day 32, at index 31.
        mTodaysDateHomeworkBtn = AllCalanderBtn[today.DayOfYear - 1];
        mTodaysDateHomeworkBtn.Classes.Add("today");
    }

    void OpenMonths()
    {
        var presentMonth = mTodaysDateHomeworkBtn!.month - 1;
        mSelectMounthBtn.Fill(Enumerable.Range(0, 12), index =>
        {
            var button = new Button { Content = MonthName(index) };
            button.Classes.Set("primary", index == mCurrentMonthSeleced);
            // The present month gets its own look only while another is selected, so a button
            // never carries both classes.
            button.Classes.Set(mCurrentMounthBtnImage, index != mCurrentMonthSeleced && index == presentMonth);
            return button.OnClick(() => btnSelectCalander(index));
        });
        mMonthPopup.Open();
    }

    void CloseMonths() => mMonthPopup.Close();
}
