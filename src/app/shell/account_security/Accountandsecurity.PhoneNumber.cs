/*
 * Moves the account to another phone number. After the code for the current number is confirmed,
 * ResetForNewPhoneNumber drops it and opens the page for the new number, which gets its own code.
 * Both steps share mSms, which holds one pending code and the number it was sent to, and that
 * number is what StartChangePhoneNumber sends.
 */
namespace Tarnwick.Shell;

// Changing the number takes two codes: one to the current number, then one to the new.
public partial class Accountandsecurity
{
    public void StartSMSVerificationChangePhoneNumber() =>
        SendUnlogged(mSms.CodeForAccount(VerificationChangePhonenumberInput, User.SignInName));

    public void updateSMSVerificationChangePhoneNumber() => ChangePhonenumberSMSCodeOkBtn.IsEnabled =
        mSms.Check(VerificationChangePhonenumberInput, User.SignInName, VerificationCodeTextErrorChangePhoneNumber);

    public void ResetForNewPhoneNumber()
    {
        // Read first, because Forget empties the number.
        var orginalPhoneNumberSave = mSms.PhoneNumberToRegistrate;
        // Forget also ends the countdown, which EndForms alone would leave running, so the new
        // number can be sent a code at once.
        mSms.Forget();
        EndForms();
        mNewNumberForm.Note = Loc.Format("现在的手机号：{0}", orginalPhoneNumberSave);
        mCurrentNumberPage.Close();
        mNewNumberPage.Open();
    }

    public void StartSMSCheekIfUserExistVerification()
    {
        if (NewChangePhonenumberInput.Value == "")
            settErrorText("请输入手机号码");
        else
            StartSMSVerificationNewPhoneNumber();
    }

    public void StartSMSVerificationNewPhoneNumber() =>
        SendUnlogged(mSms.CodeForNewNumber(NewChangePhonenumberSMSVerificationInput, NewChangePhonenumberInput.Value), reply =>
        {
            // IsTaken also drops the code and frees the send buttons, so another number can be
            // tried without waiting.
            if (mSms.IsTaken(reply))
                settErrorText("用户已存在");
        });

    public void updateSMSVerificationNewPhoneNumber() => NewPhoneNumberSMSCodeOkBtn.IsEnabled =
        mSms.Check(
            NewChangePhonenumberSMSVerificationInput, NewChangePhonenumberInput.Value, VerificationCodeTextErrorNewPhoneNumber);

    public void StartChangePhoneNumber()
    {
        var phone = mSms.PhoneNumberToRegistrate;
        var (request, changed) = LoginManager.IsTeacher
            ? (Api.Get("teacher_registered_New", ("type", "UPDATE_ACCOUNT"), ("userid", User.id), ("account", phone)), "1001")
            : (Api.Get("registered_New", ("username", phone), ("userid", User.id), ("type", "UPDATE_ACCOUNT")), "1004");
        Send(request, reply =>
        {
            reply.Expect(changed);
            resetAfterNewPhoneNumber();
        });
    }

    void resetAfterNewPhoneNumber()
    {
        // The old sign-in name is needed here, so this comes before User.SignInName is
        // overwritten.
        LoginManager.RememberNewNumber(User.SignInName, mSms.PhoneNumberToRegistrate);
        User.SignInName = mSms.PhoneNumberToRegistrate;
        ShowAccount();
        ChangePhoneNumberStartText.Markup =
            $"更换手机号前请先完成身份验证\n请确认您的手机号 <color=orange>{RichText.Escape(User.SignInName)}</color> \n能正常接收短信";
        ProfileManager.Inctance.updateProfileData();
        Screens.Get<PersonalCenterManger>().ShowName();
        // EndForms empties PhoneNumberToRegistrate, so it must follow the lines that read it.
        EndForms();
        mNewNumberPage.Close();
        mNumberChangedPopup.Open();
    }

    void OpenNumberChange() => OpenUnlessVisitor(mCurrentNumberPage);
}
