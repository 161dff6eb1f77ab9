/*
 * Lets the user pick a date on three wheels and keeps the choice as text, which Joined puts
 * together. A change of year or month refills the day wheel, because the length of the month may
 * have changed. The wheels get their handlers only after the first filling in the constructor.
 */
using Avalonia.Controls.Primitives;

namespace Tarnwick.Shell;

/// <summary>A popup with wheels for year, month and day. It offers only days that the month has.</summary>
public sealed class DateWheels : FieldDialog
{
    const int FirstYear = 2000;

    readonly WheelPicker mYears = new();
    readonly WheelPicker mMonths = new();
    readonly WheelPicker mDays = new();

    public DateWheels()
    {
        Body.Children.Add(new UniformGrid { Rows = 1, ColumnSpacing = 16, Children = { mYears, mMonths, mDays } });
        OfferYears();
        mMonths.Fill(Numbers(1, 12), mMothText);
        OfferDays();
        mYears.SelectionChanged += gettTextfromSpinnerYEAR;
        mMonths.SelectionChanged += gettTextfromSpinnerMONTH;
        mDays.SelectionChanged += gettTextfromSpinnerDAY;
    }

    public string mYearText { get; private set; } = "2019";

    public string mMothText { get; private set; } = "05";

    public string mDayText { get; private set; } = "10";

    public string Joined(string separator) => string.Join(separator, mYearText, mMothText, mDayText);

    public void TurnTo(DateTime date)
    {
        OfferYears();
        // The wheel starts at 2000, so the year 2012 is at index 12.
        mYears.SelectedIndex = date.Year - FirstYear;
        mMonths.SelectedIndex = date.Month - 1;
        // The day comes last, because the wheel has to hold the days of the new month first: 31
        // cannot be selected while it still offers 30.
        mDays.SelectedIndex = date.Day - 1;
    }

    public void gettTextfromSpinnerYEAR(string item)
    {
        mYearText = item;
        OfferDays();
    }

    public void gettTextfromSpinnerMONTH(string item)
    {
        mMothText = item;
        OfferDays();
    }

    public void gettTextfromSpinnerDAY(string item) => mDayText = item;

    // The app may stay open into a new year, which the wheel must then offer.
    void OfferYears()
    {
        if (mYears.Items.LastOrDefault() != Number(Clock.Now.Year))
            mYears.Fill(Numbers(FirstYear, Clock.Now.Year), mYearText);
    }

    void OfferDays()
    {
        var days = DateTime.DaysInMonth(int.Parse(mYearText), int.Parse(mMothText));
        // Caps the day at the month's length: going from 31 January to February 2019 gives 28 days
        // and Min(28, 31), so 28 is chosen.
        mDays.Fill(Numbers(1, days), Number(Math.Min(days, int.Parse(mDayText))));
    }

    static IEnumerable<string> Numbers(int first, int last) => Enumerable.Range(first, last - first + 1).Select(Number);

    /// <summary>
    /// Pads to two digits, so 5 becomes "05" and matches the wheel items and the starting texts;
    /// years keep their four digits.
    /// </summary>
    static string Number(int n) => $"{n:00}";
}
