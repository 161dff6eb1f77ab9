/*
 * Lists a class's pupils and lets its owner mark and remove them. The rows themselves hold the
 * marks, and MarkedPupils reads them afresh each time. btnStartRemoveStudents sends one request
 * and calls itself again on success until no marked row is left. mHasRemovedPupils remembers that
 * something changed, so that PassOnRemovals reloads the other lists just once.
 */
namespace Tarnwick.Classes;

// The pupils of a class, and their removal one request at a time.
public partial class ClassMangement
{
    bool mHasRemovedPupils;

    IEnumerable<StudentList> PupilRows => mStudentList.Rows<StudentList>();

    /// <summary>
    /// Leaves out a row whose removal is under way, so the next pass cannot pick it again.
    /// </summary>
    IEnumerable<StudentList> MarkedPupils => PupilRows.Where(row => row.mToggel.IsOn && !row.mRemoved);

    /// <summary>
    /// The remove button starts disabled and is enabled by the first row made, so an empty class
    /// offers no removal.
    /// </summary>
    public void showStudentList(ChooseClassJSON chosen)
    {
        (mRemoveStudentBtn.IsVisible, mRemoveStudentBtn.IsEnabled) = (chosen.IsOwned, false);
        mRemoveStudentPanel.Hide();
        mStudentList.Heading = chosen.Label;
        mStudentPanel.Open();
        mStudentList.Load<ProfileData.ProfileJSONData>(
            () => Blocking("UpdateList", "get_class_tab_user_TableList", ("classid", chosen.id)), MakePupilRow);
    }

    public void btnShowRemoveStudentPanel(bool on)
    {
        mRemoveStudentPanel.IsVisible = on;
        mRemoveStudentBtn.IsVisible = !on;
        foreach (var row in PupilRows)
            row.EnabelToggel(on);
        OfferRemoval();
    }

    /// <summary>
    /// With A, B and C marked and B failing, A is gone, the chain stops, and B and C stay marked;
    /// another press resumes at B.
    /// </summary>
    public void btnStartRemoveStudents()
    {
        if (MarkedPupils.FirstOrDefault() is not { } row)
        {
            OfferRemoval();
            return;
        }
        // Set before sending, and taken back on failure so that the pupil can be tried again.
        row.mRemoved = true;
        Api.Write("class_user_remove", ("classid", row.mProfileJSONData.classid), ("userid", row.mProfileJSONData.id))
            .LoggedAs("tRemoveStudents urlstring: ", "btnStartRemoveStudents").Behind(mLoadingscreen)
            .Send(_ =>
            {
                mHasRemovedPupils = true;
                mStudentList.Remove(row);
                btnStartRemoveStudents();
            }, failed: _ => row.mRemoved = false);
    }

    StudentList MakePupilRow(ProfileData.ProfileJSONData pupil)
    {
        var row = new StudentList().Setup(pupil);
        row.mToggel.Switched += _ => OfferRemoval();
        mRemoveStudentBtn.IsEnabled = true;
        return row;
    }

    void BeginMarking() => btnShowRemoveStudentPanel(true);

    void EndMarking() => btnShowRemoveStudentPanel(false);

    void MarkAll()
    {
        foreach (var row in PupilRows)
            row.mToggel.IsOn = true;
    }

    void OfferRemoval() => mRemoveMarkedBtn.IsEnabled = MarkedPupils.Any();

    /// <summary>
    /// The panel's visibility serves as the mode: while marking, leaving only ends the marking, and
    /// the next time it closes the list.
    /// </summary>
    void LeaveStudentList()
    {
        if (mRemoveStudentPanel.IsVisible)
            EndMarking();
        else
            mStudentPanel.Close();
    }

    // The class rows count the pupils, which decides whether a class can be disbanded; the reports list them.
    void PassOnRemovals()
    {
        if (!mHasRemovedPupils)
            return;
        // Cleared first, so that a later call without new removals reloads nothing.
        mHasRemovedPupils = false;
        UpdateList();
        Screens.Find<StudentsLearningReport>()?.getStudentList(true);
    }
}
