/*
 * Checks how backend rows turn into pages of questions. convertJson tidies a raw row,
 * UnitPeriod.AddPeriod puts it on a page, and GradeData.AddData files rows under a unit and a
 * lesson by their names. The cases are written as short texts, so a new rule can be tried by
 * adding a line of data.
 */
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Tests;

public class PageGroupingTests
{
    // A row is its type and, after a colon, its title; a page is its type's number and its count of questions.
    [Theory]
    [InlineData("MATCH_TEXT", 6, "14x5 14x1")]
    [InlineData("MATCH_TEXT:a,MATCH_TEXT:b", 3, "14x3 14x3")]
    [InlineData("READ_AND_MATCH_BOX_AND_PICTURES", 4, "1x3 1x1")]
    [InlineData("LISTEN_AND_MATCH_IMAGES", 5, "35x4 35x1")]
    [InlineData("READ_AND_CHOOSE_QUAD,READ_AND_ORDER_SIX_ALTERNETIVE", 2, "15x1 27x1 15x1 27x1")]
    [InlineData("READ_AND_CHOOSE_TRIPPLE, READ_AND_CHOOSE_TRIPPEL /n", 10, "13x20")]
    [InlineData("MATCH_TEXT,LISTEN_AND_CHOOSE_ABC_IMAGE,MATCH_TEXT", 1, "14x2 7x1")]
    [InlineData("match_text,7", 1, "0x1 7x1")]
    [InlineData(",Size,50", 1, "")]
    public void Rows_share_a_page_by_type_title_and_capacity(string rows, int times, string pages)
    {
        var set = new UnitPeriod();
        // Repeats the whole list, so two titles in three rounds arrive as a b a b a b and still
        // give 14x3 14x3: a row joins an earlier page that fits, not just the last one. Six rows
        // of MATCH_TEXT give 14x5 14x1, as that type holds five. The added colon gives a row
        // without a title an empty one.
        foreach (var row in Enumerable.Repeat(rows.Split(','), times).SelectMany(round => round)
            .Select(row => $"{row}:".Split(':')))
            set.AddPeriod(QualityTrainingManager.convertJson(new() { pageInterface_type = row[0], questiontopic = row[1] },
                "Period 1"));
        Assert.Equal(pages,
            string.Join(' ', set.unitPeriodTest.Select(page => $"{(int)page.questiontype}x{page.unitPeriodTestData.Count}")));
    }

    /// <summary>
    /// Property names match in any case, "/n", "/N" and "|" all become line breaks, and a null text
    /// becomes empty. A score of 10 is taken as it is, while "2.5" is not a whole number and counts
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData("""{"Question":"a/nb|c/Nd","score":10}""", "a\nb\nc\nd", 10)]
    [InlineData("""{"question":null,"score":"2.5","id":null}""", "", 0)]
    public void A_row_is_read_leniently(string json, string text, int score)
    {
        var question = new UnitPeriodTestData(QualityTrainingManager.convertJson(Json.Read<TraningJSONBackend>(json)!, ""));
        Assert.Equal((text, score), (question.Question, question.Score));
    }

    /// <summary>
    /// Index and slot count from 0. "Unit2 Animals" is unit index 1, and "Period 1 Test" goes to
    /// slot 0 because the period outweighs the word Test. Test 8 shares slot 4 of its unit, and the
    /// mid-term exam has index 8 and slot 5.
    /// </summary>
    [Theory]
    [InlineData("Unit2 Animals", "Period 1 Test", 1, 0)]
    [InlineData("Unit 8", "Test 8", 7, 4)]
    [InlineData("Mid-term Test", "Mid-term exam", 8, 5)]
    public void The_local_model_sorts_a_row_by_the_names_of_its_unit_and_lesson(string unit, string lesson, int index, int slot)
    {
        var grade = new GradeData();
        var row = new TraningJSONData { Unit = unit, PeriodORTest = lesson, PageInterface_Type = $"{Kind.MATCH_TEXT}" };
        // One row fits and three do not: a unit without a number, and the lessons "Song" and
        // "Test". Those three must vanish without an error.
        grade.AddData([row, row with { Unit = "Revision" }, .. new[] { "Song", "Test" }.Select(other => row with { PeriodORTest = other })],
            "Grade 3");
        var pages = grade.unitData.SelectMany(data => data.Periods).SelectMany(period => period.unitPeriodTest);
        // Proves both halves at once: a single page exists in the whole grade, and it sits in the
        // expected place.
        Assert.Same(Assert.Single(pages), grade.unitData[index].Periods[slot].unitPeriodTest[0]);
    }
}
