/*
 * Keeps the teacher's certification mode and matches the notes, popups and personal center to it.
 * While a request is under review, CheekForVerificationUpdate asks the server, ReadCertification
 * reads the state, and StartVerficationCheekEverymin waits before asking again. The loop ends once
 * the mode is no longer VERFICATIONINPROGRESS or the reply brings another state.
 */
namespace Tarnwick.Shell;

// The certification state, and the poll while a request is under review.
public partial class MainMenuTeacher
{
    const double PollSeconds = 10;

    /// <summary>
    /// The cast accepts any number; one outside the enum hides all the notes and popups set below.
    /// </summary>
    public void settTeacherModeINT(int mode) => settTeacherMode((TeacherMode)mode);

    public void settTeacherMode(TeacherMode mode)
    {
        mCurrentTeacherMode = mode;
        mNeedVerificationNote.IsVisible = mode == TeacherMode.NEEDVERIFICATION;
        mWaitingNote.IsVisible = mode == TeacherMode.VERFICATIONINPROGRESS;
        mNeedClassNote.IsVisible = mode == TeacherMode.NEEDCLASSSETUP;
        Screens.Get<PersonalCenterManger>().ShowCertification(mode);
        mNeedVerificationPopup.IsVisible = mode == TeacherMode.NEEDVERIFICATION;
        // Unlike the popup above, these two are not opened here: &= only lets an open one stay
        // while its mode lasts.
        mWaitingPopup.IsVisible &= mode == TeacherMode.VERFICATIONINPROGRESS;
        mNeedClassSetupPopup.IsVisible &= mode == TeacherMode.NEEDCLASSSETUP;
        CheekForVerificationUpdate();
        // Does nothing until classes have arrived; TakeClasses sets NORMAL again once they have.
        if (mode == TeacherMode.NORMAL)
            RestoreStartClass();
    }

    public void CheekForVerificationUpdate()
    {
        // Also stops a waiting routine whose mode changed during the pause.
        if (mCurrentTeacherMode != TeacherMode.VERFICATIONINPROGRESS)
            return;
        Api.Get("get_teacher_tab_New", ("username", LoginManager.Teacher?.account ?? Settings.TestTeacherAccount))
            .LoggedAs("urlstring: ").NamingStepOnSuccess("Cheek VErificatoin")
            .Send(reply =>
            {
                // A reply that reads as no teacher record only ends the polling.
                if (Json.Read<ProfileData.ProfileTeacherJSONData>(reply.Text) is { } record)
                    ReadCertification((TeacherMode)record.certification);
            });
    }

    void ReadCertification(TeacherMode state)
    {
        if (state == TeacherMode.VERFICATIONINPROGRESS)
        {
            Log.Info("Still in Verficatoin");
            Screens.StartRoutine(StartVerficationCheekEverymin());
        }
        else if (state == TeacherMode.NEEDCLASSSETUP)
        {
            Log.Info("Certification ready");
            settTeacherMode(TeacherMode.NEEDCLASSSETUP);
        }
    }

    IEnumerable<Wait> StartVerficationCheekEverymin()
    {
        Log.Info("Stared verfication cheek" + Clock.Time);
        yield return Wait.Seconds(PollSeconds);
        CheekForVerificationUpdate();
    }
}
