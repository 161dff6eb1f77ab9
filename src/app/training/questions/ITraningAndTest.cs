namespace Tarnwick.Training;

/// <summary>The page protocol: all that the training driver asks of an exercise page.</summary>
public interface ITraningAndTest
{
    void NextPage();

    void PreviousPage();

    /// <summary>Clears the answer of the question shown.</summary>
    void Reset();

    /// <param name="dontshowerror">Despite its name, true means that a wrong answer is marked at once.</param>
    void Setup(UnitPeriodTest data, bool lastpage, bool dontshowerror);

    /// <summary>Shows the question with this index within the page.</summary>
    void setupPage(int page);

    /// <summary>Reports the question shown to the driver and starts its recording.</summary>
    void updateWrongText();

    /// <param name="wrongbook">True asks for exactly one entry per question; the report card also takes fewer.</param>
    ReportCardData GetReportData(bool wrongbook);
}
