namespace Tarnwick.Classes;

/// <summary>One skill of a report: a ring around its percentage, and its name.</summary>
public partial class SkillCircle : StackPanel
{
    public SkillCircle() => InitializeComponent();

    public string Caption { get => mCaption.Text ?? ""; set => mCaption.Text = value; }

    public double Diameter { get => mRing.Width; set => mRing.Width = mRing.Height = value; }

    public void Show(SkillScore score) => (mRing.Value, mValueText.Text) = (score.Fill, score.Text);
}
