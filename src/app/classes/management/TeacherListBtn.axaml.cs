/*
 * Shows one teacher of a class and sends the owner's verdict on a pending one. Setup must run
 * first, because the requests take their ids from the two records it stores. A verdict is sent
 * from here, while a removal is passed to the ClassMangement screen, which asks first and then
 * comes back for Certification.
 */
namespace Tarnwick.Classes;

/// <summary>A teacher of a class, whom its owner lets in, turns down or removes.</summary>
public partial class TeacherListBtn : Border
{
    readonly ClassMangement mClassMangement;

    internal TeacherListBtn(ClassMangement screen)
    {
        mClassMangement = screen;
        InitializeComponent();
    }

    public ClassMangement.TabTeacherJSON mTabTeacherJSON { get; private set; } = new();

    public ClassMangement.ChooseClassJSON mChooseClassJSON { get; private set; } = new();

    public TeacherListBtn Setup(ClassMangement.TabTeacherJSON teacher, ClassMangement.ChooseClassJSON ofClass)
    {
        (mTabTeacherJSON, mChooseClassJSON) = (teacher, ofClass);
        DownloadManager.Instance.getAvatarFromUrl(teacher.avatar, mAvatar);
        mName.Text = LoginManager.DecodeUTFString(teacher.name);
        OfferVerdict(teacher.IsPending);
        mBtnRemoveTeacher.IsVisible = !teacher.IsPending;
        return this;
    }

    public void btnAccept() => SendVerdict(accepted: true);

    public void btnReject() => SendVerdict(accepted: false);

    public void btnStartRemoveTeacher() => mClassMangement.btnStartRemoveTeacher(this);

    /// <summary>
    /// Returned unsent, so that each caller can add its own logging, overlay and handlers.
    /// </summary>
    internal Request Certification(bool accepted) =>
        Api.Write("class_certification", ("classid", mChooseClassJSON.id), ("id", mTabTeacherJSON.id), ("tag", accepted ? 1 : 0));

    void SendVerdict(bool accepted)
    {
        // The buttons go before the request leaves, so a second tap cannot send another verdict. A
        // failure brings them back; on success a rejected row is hidden, though it stays in the
        // list.
        OfferVerdict(false);
        Certification(accepted).LoggedAs("urlstring: ", "btnAccept").SayingFailure()
            .Send(_ => IsVisible = accepted, failed: _ => OfferVerdict(true));
    }

    void OfferVerdict(bool offered) => mToBeReviewedIcon.IsVisible = mVerdicts.IsVisible = offered;
}
