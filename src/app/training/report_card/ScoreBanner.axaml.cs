namespace Tarnwick.Training;

/// <summary>The name of a test and the points earned in it.</summary>
public partial class ScoreBanner : Border
{
    const int PassMark = 60;

    public ScoreBanner() => InitializeComponent();

    public void Show(string test, int score)
    {
        (mUnitText.Text, mScoreText.Text) = (test, Loc.WithSuffix($"{score}", "分"));
        mArt.Picture = Art.Named(score < PassMark ? "rocket" : "trophy");
    }
}
