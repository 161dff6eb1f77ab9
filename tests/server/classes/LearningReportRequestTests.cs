/*
 * Feeds the server answers, a word and spoken pages for one user, then checks the skill scores of
 * the report computed from them.
 */
namespace Tarnwick.Tests;

public class LearningReportRequestTests : ServerTest
{
    const int Newcomer = 1021;

    [Fact]
    public void Each_skill_is_the_mean_of_the_answers_words_and_pages_that_exercise_it()
    {
        var report = $"get_study_report_New?userid={Newcomer}";
        // Before any work is recorded the reply is the quoted string "null", not a bare JSON null.
        Assert.Equal("\"null\"", Server.Get(report));

        // 5 right of 11 is 45.45 %, which a mean rounded to a tenth would show as 46 %.
        foreach (var verdict in "11111000000")
            Server.Get($"answer_tab_alone_New?userid={Newcomer}&quid=10301001&correct_or_not={verdict}");
        // The one right word makes vocabulary 100.0, so the eleven answers above must not count
        // towards it.
        Server.Get($"Wrong_question_correct?userid={Newcomer}&unid=10302&quid=10302900");
        var reading = Server.Get($"picture_book_spoken_tab_New?userid={Newcomer}&picture_book_id=161&schoolid=-1&classid=-1");
        foreach (var percent in (int[])[100, 75])
            Server.Post(
                $"picture_book_spoken_Load.action?userid={Newcomer}&picture_book_id=161"
                + $"&picture_book_spoken_id={reading.Trim('"')}",
                ("star_progress", 2), ("star_total", 4), ("percent_correct", percent));

        var skills = Server.GetJson(report);
        AssertShape(skills, "id", "userid vocabulary grammar thinking speaking hearing reading");
        // Speaking is the mean of the two pages, (100 + 75) / 2 = 87.5. Grammar was not exercised
        // and stays empty instead of scoring 0.
        Assert.Equal(["100.0", "87.5", ""], ((string[])["vocabulary", "speaking", "grammar"]).Select(skill => $"{skills[skill]}"));
        Assert.Equal("45%", Classes.SkillScore.Read($"{skills["hearing"]}").Text);
    }
}
