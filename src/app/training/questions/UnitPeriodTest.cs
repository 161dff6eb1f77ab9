/*
 * Collects the questions of a page. AddTest appends the row as a question and overwrites the
 * page's texts with the row's, so they are those of the last row added; questiontype is left to
 * the code that creates the page.
 */
namespace Tarnwick.Training;

/// <summary>The questions of one page: all of one type and under one title.</summary>
public sealed class UnitPeriodTest
{
    public string name = "";
    public UnitPeriod.Questiontype questiontype;
    public string PageInterface_TypeString = "";
    public string Question_type = "";
    public string Question_type_chinese = "";
    public string PeriodORTest = "";
    public List<UnitPeriodTestData> unitPeriodTestData = [];

    public void AddTest(TraningJSONData row)
    {
        name = Question_type = row.Question_type;
        PageInterface_TypeString = row.PageInterface_Type;
        Question_type_chinese = row.Question_type_chinese;
        PeriodORTest = row.PeriodORTest;
        unitPeriodTestData.Add(new UnitPeriodTestData(row));
    }
}
