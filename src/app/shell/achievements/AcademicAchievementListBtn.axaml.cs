/*
 * Shows one test result as a row and keeps its entry for later deletion.
 */
namespace Tarnwick.Shell;

/// <summary>One test result in the list.</summary>
public partial class AcademicAchievementListBtn : Border
{
    public AcademicAchievementListBtn() => InitializeComponent();

    public AcademicAchievementListBtn(Academicachievement.AdcademicachievementJsonDAta entry) : this() =>
        (mJsonData, TextHeader.Text, Score.Text, Date.Text) = (entry, entry.Title, $"{entry.score}", entry.time);

    /// <summary>
    /// Null when the row was made by the parameterless constructor.
    /// </summary>
    public Academicachievement.AdcademicachievementJsonDAta? mJsonData { get; }
}
