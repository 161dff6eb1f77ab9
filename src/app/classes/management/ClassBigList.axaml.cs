/*
 * Shows one class and chooses its buttons from the record's ownership and certification. Every
 * press goes to the ClassMangement screen, with the card itself for quitting or removing and only
 * the record for the lists.
 */
namespace Tarnwick.Classes;

/// <summary>A class's card, with the buttons of its owner, of a member or of a teacher who waits to be let in.</summary>
public partial class ClassBigList : Border
{
    readonly ClassMangement mClassMangement;

    internal ClassBigList(ClassMangement screen)
    {
        mClassMangement = screen;
        InitializeComponent();
    }

    public ClassMangement.ChooseClassJSON mChooseClassJSON { get; private set; } = new();

    public ClassBigList Setup(ClassMangement.ChooseClassJSON record)
    {
        mChooseClassJSON = record;
        mClassName.Text = record.Label;
        mNrOfStudnetText.Text = Loc.Text("人数：") + record.student_people;
        // Ownership wins: an owner's pending class still gets the owner's buttons. Otherwise a
        // pending record offers only the withdrawal, and an accepted one offers quitting.
        var isWaiting = !record.IsOwned && record.IsPending;
        mOwnerIcon.IsVisible = mButtonShowTeacher.IsVisible = mButtonRemoveClass.IsVisible = record.IsOwned;
        mToBeReviewedIcon.IsVisible = mButtonRemoveMefromClass.IsVisible = isWaiting;
        mButtonQuit.IsVisible = !record.IsOwned && !isWaiting;
        // An owner sees this even while the class is pending, but a class of 0 pupils has no list
        // to open.
        mShowStudentList.IsVisible = !isWaiting && record.student_people != 0;
        return this;
    }

    public void btnQuit() => mClassMangement.startQuitclass(this);

    public void btnQuitWhenPending() => mClassMangement.startQuitclassWhenPeding(this);

    public void btnRemoveClass() => mClassMangement.btnStartRemoveClass(this);

    public void btnViewTeacher() => mClassMangement.showTeacherList(mChooseClassJSON);

    public void btnShowStudent() => mClassMangement.showStudentList(mChooseClassJSON);
}
