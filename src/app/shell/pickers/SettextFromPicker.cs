namespace Tarnwick.Shell;

/// <summary>A popup with a wheel of names. Confirming writes the choice into a row and hands it to the form.</summary>
public sealed class SettextFromPicker : FieldDialog
{
    public enum SettTextType { SCHOOL, GRADE, CLASS, NONE }

    readonly WheelPicker mWheel = new();
    readonly EmptyState mNothingToPick = new() { Margin = default, Message = Loc.Text("这里还没有可以选的。") };
    IPickerForm? mForm;

    public SettextFromPicker()
    {
        Body.Children.AddRange([mWheel, mNothingToPick]);
        mWheel.SelectionChanged += gettTextfromSpinner;
        Confirmed += TakeChoice;
        reset();
    }

    public SettTextType mSettTextType { get; set; } = SettTextType.NONE;

    /// <summary>What it says while it has no names, such as what to choose first.</summary>
    public string EmptyMessage { get => mNothingToPick.Message; set => mNothingToPick.Message = value; }

    public IReadOnlyList<string> Names { get; private set; } = [];

    public string mText { get; private set; } = "";

    public TextBlock? mTargetText => Target;

    public void Edit(MenuRow row, IPickerForm form)
    {
        Edit(row);
        mForm = form;
    }

    /// <summary>Replaces the names. Grades are shown translated, classes decoded.</summary>
    public void Fill(IEnumerable<string> names)
    {
        (Names, mText) = ([.. names], "");
        mWheel.Fill(Names.Select(LabelOf));
        mWheel.IsVisible = ConfirmButton.IsEnabled = Names.Count > 0;
        mNothingToPick.IsVisible = Names.Count == 0;
    }

    /// <summary>Empties the wheel and the text taken from it.</summary>
    public void reset() => Fill([]);

    public void gettTextfromSpinner(string item) => mText = Names.FirstOrDefault(name => LabelOf(name) == item) ?? item;

    public void settText()
    {
        mTargetText?.Text = LabelOf(mText);
        if (mSettTextType == SettTextType.SCHOOL)
            mForm?.settSchool(mText);
        else if (mSettTextType == SettTextType.GRADE)
            mForm?.settGrade(mText);
        else if (mSettTextType == SettTextType.CLASS)
            mForm?.settClass(mText);
        mForm?.updateUserInformation();
    }

    protected override void OnShown() => mWheel.SelectedIndex = mWheel.Items.IndexOf(mTargetText?.Text ?? "");

    // A school or grade that is set anew empties the rows below it, so merely confirming it would cost a pupil their class.
    void TakeChoice()
    {
        if (mSettTextType is not (SettTextType.SCHOOL or SettTextType.GRADE) || LabelOf(mText) != mTargetText?.Text)
            settText();
    }

    string LabelOf(string name) => mSettTextType switch
    {
        SettTextType.GRADE => Loc.Text(name),
        SettTextType.CLASS => SchoolListManager.ClassName(name),
        _ => name,
    };
}
