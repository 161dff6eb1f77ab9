namespace Tarnwick.Tests.Support;

// Codes that come by SMS, which the local server writes to a file.
public sealed partial class AppDriver
{
    public string LastSmsCode => File.ReadLines(Path.Combine(Server.DataFolder, "sms.txt")).Last()[^4..];

    /// <summary>Types into the visible fields, in their order; null leaves a field as it is.</summary>
    public void Fill(params string?[] texts)
    {
        foreach (var (field, text) in InFront<InputField>().Zip(texts).Where(pair => pair.Second is not null))
            Type(field, text!);
    }

    /// <summary>From the sign-in screen to just before the last button.</summary>
    public void FillInRegistration(string role, string number, string password)
    {
        TapInTurn("注册", role);
        Fill(number);
        ConfirmBySms();
        Tap("下一步");
        Fill("newcomer", password, password);
    }

    /// <summary>Asks for a code on the form in front, and types the one that arrives.</summary>
    public void ConfirmBySms()
    {
        Tap("发送");
        Type(InFront<CodeField>().Single(), LastSmsCode);
    }
}
