/*
 * Turns counts of wrong and right answers into a rounded percentage, fills the sheet from it and
 * opens it.
 */
namespace Tarnwick.Templates;

/// <summary>The result of a practice panel: the right answers out of all, their share and the score.</summary>
public partial class ScorePanelLetsTry : Sheet
{
    const int PassMark = 60;

    public ScorePanelLetsTry() => InitializeComponent();

    public void setScore(int numberWrong, int numberRight) => setScore(Loc.Text("练习的学习报告"), numberWrong, numberRight);

    public void setScore(string header, int numberWrong, int numberRight)
    {
        var total = numberWrong + numberRight;
        // No answers at all give 0 instead of dividing zero by zero. Halves round up: 1 right of 8
        // is 12.5, shown as 13.
        var percent = total == 0 ? 0 : (int)MathF.Round((float)numberRight / total * 100, MidpointRounding.AwayFromZero);
        mHeader.Text = header;
        mTotalOfQuestions.Text = $"{numberRight} / {total}";
        mProcent.Text = $"{percent}%";
        mScore.Text = Loc.WithSuffix($"{percent}", "分");
        mRing.Value = percent / 100.0;
        // The rounded percentage decides: 100, then PassMark to 99, then less.
        mReward.Picture = Art.Named(percent == 100 ? "trophy" : percent >= PassMark ? "glowing-star" : "rocket");
        Open();
    }
}
