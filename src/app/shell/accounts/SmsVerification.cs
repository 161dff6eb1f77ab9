using System.Security.Cryptography;

namespace Tarnwick.Shell;

/// <summary>
/// The one pending code of a screen's forms, and the countdown that their send buttons share. The code is drawn here and
/// delivered by the backend. It is good only for the number and the form that it was sent for.
/// </summary>
public sealed class SmsVerification(params CodeField[] forms)
{
    const int CodeLength = 4;
    const string CodeDigits = "012345678";
    const double ResendSeconds = 60;
    const double TickSeconds = 0.25;

    CodeField? mForm;
    Routine? mCountdownSendSMS;
    double mTimeoutSendSMS;
    string VerificationCode = "";

    /// <summary>A code was drawn or forgotten, so what the forms hold has to be checked again.</summary>
    public event Action? CodeChanged;

    public string PhoneNumberToRegistrate { get; private set; } = "";

    /// <summary>Draws a code for an account's own number, and gives the request that delivers it.</summary>
    public Request CodeForAccount(CodeField form, string phone) => NewCode("verification_New", form, phone);

    /// <summary>The same for a number that must have no account yet. See <see cref="IsTaken"/>.</summary>
    public Request CodeForNewNumber(CodeField form, string phone) => NewCode("verification_New_Account", form, phone);

    /// <summary>True if the number has an account. Then no code went out, and another may be asked for at once.</summary>
    public bool IsTaken(Reply reply)
    {
        if (reply.Is("1002"))
            Forget();
        return reply.Is("1002");
    }

    /// <summary>Whether the form holds the right code for this number; the label says so too.</summary>
    public bool Check(CodeField form, string phone, RichText label)
    {
        var isComplete = form.Value.Length == CodeLength;
        var isRight = isComplete && form == mForm && phone == PhoneNumberToRegistrate && form.Value == VerificationCode;
        label.Markup = isRight ? "<color=GREEN>Verification Code correct</color>"
            : isComplete ? "Wrong SMS verification code" : "";
        return isRight;
    }

    public void Forget()
    {
        EndCountdown();
        Spend();
    }

    /// <summary>Empties the code but lets the countdown run on, so that a resend still waits its minute.</summary>
    public void Spend() => Keep(null, "", "");

    Request NewCode(string endpoint, CodeField form, string phone)
    {
        mTimeoutSendSMS = Clock.Time + ResendSeconds;
        ShowCountdown(ResendSeconds);
        mCountdownSendSMS?.Stop();
        mCountdownSendSMS = Stage.Current.Screens.StartRoutine(CountDown());
        Keep(form, phone, RandomNumberGenerator.GetString(CodeDigits, CodeLength));
        form.Focus();
        // After a failure the code stays good, since only the reply may have been lost.
        return Api.Write(endpoint, ("username", phone), ("verification", VerificationCode)).UndoneBy(EndCountdown);
    }

    void EndCountdown()
    {
        mCountdownSendSMS?.Stop();
        ShowCountdown(null);
    }

    void Keep(CodeField? form, string phone, string code)
    {
        (mForm, PhoneNumberToRegistrate, VerificationCode) = (form, phone, code);
        CodeChanged?.Invoke();
    }

    IEnumerable<Wait> CountDown()
    {
        while (mTimeoutSendSMS - Clock.Time is > 1 and var remaining)
        {
            ShowCountdown(remaining);
            yield return Wait.Seconds(Math.Min(TickSeconds, remaining - 1));
        }
        ShowCountdown(null);
    }

    void ShowCountdown(double? seconds) => Array.ForEach(forms, form => form.ShowCountdown(seconds));
}
