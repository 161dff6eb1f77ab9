/*
 * Lists the teachers of a class and removes one in two steps. btnStartRemoveTeacher turns down the
 * user's own row, or else keeps the row and opens the popup; btnRemoveTeacher then sends the
 * request for the kept row.
 */
namespace Tarnwick.Classes;

// The teachers of a class.
public partial class ClassMangement
{
    TeacherListBtn? mCurrentTeacherToRemove;

    public void showTeacherList(ChooseClassJSON chosen)
    {
        mTeacherBigList.Heading = chosen.Label;
        mTeacherPanel.Open();
        mTeacherBigList.Load<TabTeacherJSON>(
            () => Blocking("UpdateList", "get_class_tab_teacher_TableList", ("classid", chosen.id)),
            teacher => new TeacherListBtn(this).Setup(teacher, chosen));
    }

    public void btnStartRemoveTeacher(TeacherListBtn row)
    {
        if (row.mTabTeacherJSON.id == LoginManager.Teacher?.id)
        {
            Notice.Say("你是班级的创建者，不能移除自己。");
            return;
        }
        mCurrentTeacherToRemove = row;
        mPopupRemoveTeacher.Title = row.mName.Text!;
        mPopupRemoveTeacher.Open();
    }

    public void btnRemoveTeacher()
    {
        if (mCurrentTeacherToRemove is not { } row)
            return;
        // Removing a member is the same request as rejecting an applicant. The row goes only on
        // success, so a failed removal can be confirmed again.
        row.Certification(accepted: false).LoggedAs("urlstring: ", "btntRemoveTeacher").Behind(mLoadingscreen).Send(_ =>
        {
            mTeacherBigList.Remove(row);
            mCurrentTeacherToRemove = null;
        });
    }
}
