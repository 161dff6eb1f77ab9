/*
 * Lists a pupil's test results, draws them as a chart, and lets entries be added or deleted.
 * Showing the sheet loads everything through downloAdcademicachievement, and each successful save
 * or deletion calls it again, so the rows come from the backend rather than from local edits. The
 * entry form corrects its fields while they are typed in, and addScore checks the score once more
 * before sendScore writes it.
 */
using System.Globalization;

namespace Tarnwick.Shell;

/// <summary>A pupil's own record of test results, as a list and a line chart.</summary>
public partial class Academicachievement : Sheet
{
    /// <summary>
    /// Counted in text elements, so a character made of several code units counts once.
    /// </summary>
    const int LongestName = 6;
    const int FullScore = 100;

    public Academicachievement()
    {
        InitializeComponent();
        mDateWheels.Edit(mDateText);
        mNameInputField.Changed += () => updateTestName(mNameInputField.Value);
        mScoreInputField.Changed += () => updateScore(mScoreInputField.Value);
        mScoreInputField.Submitted += addScore;
    }

    static string UserId => ProfileManager.PupilOrStockId;

    bool IsEntryComplete => mNameInputField.Value != "" && mScoreInputField.Value != "";

    public void downloAdcademicachievement()
    {
        // Emptied before the request, so a failed load shows its note and no old rows.
        AdcademicachievementList.Children.Clear();
        mNoEntries.IsVisible = mFailedNote.IsVisible = false;
        // A signed-in pupil without a class sees the other button in place of the usual one.
        // Visitors keep the usual one, and OpenEntryForm turns them away.
        addScoreNoClassBtn.IsVisible = !LoginManager.IsVisitor && !ProfileManager.Inctance.HasClass;
        addScoreBtn.IsVisible = !addScoreNoClassBtn.IsVisible;
        Api.Get("get_academic_achievement_tab_TableList", ("userid", UserId))
            .LoggedAs("sendScore: ", "downloAdcademicachievement").EndsLoggedAs(done: "downloAdcademicachievement: ")
            .Behind(mLoadincScreen).Send(ShowEntries, failed: _ => mFailedNote.Show());
    }

    public void addScoreFromJson(AdcademicachievementJsonDAta entry)
    {
        var row = new AcademicAchievementListBtn(entry);
        row.DeleteButton.OnClick(() => removeScore(row));
        // Each row goes on top, so entries A, B, C appear as C, B, A. ShowEntries reverses the
        // chart's points to the same order.
        AdcademicachievementList.Children.Insert(0, row);
    }

    public void updateTestName(string text)
    {
        // Cuts by text element, so that a combined character is not split. A name of seven
        // elements keeps its first six.
        if (new StringInfo(text) is { LengthInTextElements: > LongestName } name)
            Correct(mNameInputField, name.SubstringByTextElements(0, LongestName));
        mSaveButton.IsEnabled = IsEntryComplete;
    }

    public void updateScore(string text)
    {
        // 150 becomes 100. Text that does not parse as an int, including a number too large for
        // one, is left alone here and refused by addScore.
        if (int.TryParse(text, out var score) && score > FullScore)
            Correct(mScoreInputField, $"{FullScore}");
        mSaveButton.IsEnabled = IsEntryComplete;
    }

    public void settDate() => mDateText.Value = mDateWheels.Joined(" ");

    public void addScore() => addScore(sendscore: true);

    public void addScore(bool sendscore)
    {
        // Enter in the score field gets here without passing the save button, so completeness is
        // checked again.
        if (!IsEntryComplete)
            return;
        // With false nothing is sent, and the form is just emptied.
        if (!sendscore)
            EmptyEntryForm();
        else if (int.TryParse(mScoreInputField.Value, out var score) && score is >= 0 and <= FullScore)
            sendScore(mNameInputField.Value, $"{score}", mDateWheels.Joined(""));
        else
            Notice.Say("分数要填0到100的整数。");
    }

    /// <summary>
    /// The space added to the name is trimmed off again by Title when the entry is read back.
    /// </summary>
    public void sendScore(string name, string score, string time) =>
        Api.Write("academic_achievement_tab_New",
                ("name", Api.Coded(name + " ")), ("score", score), ("time", time),
                ("userid", UserId), ("type", "NEW"), ("id", ""))
            .LoggedAs("sendScore: ", "sendScore").EndsLoggedAs(done: "sendScore: ").Behind(mLoadincScreen).Send(_ =>
            {
                EmptyEntryForm();
                CloseEntryForm();
                downloAdcademicachievement();
            });

    public void removeScore(AcademicAchievementListBtn row)
    {
        // A row without an entry has no id to delete by, so nothing is sent for it.
        if (!VisitorPopup.TurnsAway() && row.mJsonData is { } entry)
            removeFromBackend(entry);
    }

    public void removeFromBackend(AdcademicachievementJsonDAta entry) =>
        Api.Write("del_academic_achievement_tab", ("id", entry.id)).LoggedAs("removeFromBackend: ", "removeFromBackend")
            .EndsLoggedAs(done: "removeFromBackend: ").Behind(mLoadincScreen).Send(_ => downloAdcademicachievement());

    protected override void OnShown() => downloAdcademicachievement();

    void ShowEntries(Reply reply)
    {
        var entries = reply.List<AdcademicachievementJsonDAta>();
        if (!reply.IsNull)
        {
            // A null reply skips this, so the chart is not redrawn; whether its card shows depends
            // on the entry count below.
            mLineChart.Show(entries.AsEnumerable().Reverse().Select(entry => (entry.Title, (double)entry.score)));
            Log.Debug("we have data");
        }
        entries.ForEach(addScoreFromJson);
        (mChartCard.IsVisible, mNoEntries.IsVisible) = (entries.Count > 0, entries.Count == 0);
    }

    void OpenEntryForm()
    {
        if (VisitorPopup.TurnsAway())
            return;
        mDateWheels.TurnTo(Clock.Now);
        // Reads the wheels, so it has to follow TurnTo.
        settDate();
        mEntryForm.Open();
        FrameLoop.Current.Post(() => mNameInputField.Focus());
    }

    void SaveEntry() => addScore();

    void CloseEntryForm() => mEntryForm.Close();

    void EmptyEntryForm() => mNameInputField.Value = mScoreInputField.Value = mDateText.Value = "";

    /// <summary>
    /// The reload is handed over as a callback, since joining a class changes which add button is
    /// shown.
    /// </summary>
    void ChooseClass() => Screens.Get<SetupStudentClassMain>().Open(downloAdcademicachievement);

    // A field that is changed while it takes a keystroke goes on showing what was typed.
    static void Correct(InputField input, string text) => FrameLoop.Current.Post(() => input.Value = text);

    public sealed class AdcademicachievementJsonDAta
    {
        public int id;
        public string name = "";
        public int score;
        public string time = "";
        public int userid;

        /// <summary>
        /// The name is held encoded, so it is decoded before the padding is trimmed.
        /// </summary>
        internal string Title => LoginManager.DecodeUTFString(name).Trim();
    }
}
