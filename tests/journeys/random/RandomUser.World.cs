/*
 * Changes the conditions around the app during a walk: time passes, replies are held back or fail,
 * and the devices get new input or refuse. A network fault lasts until Step reaches
 * mNetworkMendsAt or GoHome mends it sooner.
 */
namespace Tarnwick.Tests;

// What happens around the app: time, the network and the devices.
sealed partial class RandomUser
{
    static readonly string[] Sentences = ["Hello, my name is Lily.", "This is a cat.", ""];
    /// <summary>
    /// Sorted because the file system promises no order, and a seed has to pick the same pictures
    /// each time.
    /// </summary>
    static readonly string[] QrCodes = [.. Directory.GetFiles(Repository.PathOf("content", "qr"), "*.png").Order()];

    Action? mReleaseReplies;
    /// <summary>
    /// Zero means that no fault is pending.
    /// </summary>
    int mNetworkMendsAt;

    void LetTimePass()
    {
        // One wait in 40 lasts 65 seconds, the others 8 at most.
        var seconds = mRandom.Next(40) == 0 ? 65 : OneOf(0.5, 0.5, 1, 1, 2, 3, 8);
        Note($"wait {seconds} s");
        mApp.Advance(seconds);
    }

    void ChangeNetwork()
    {
        // Ends an earlier fault first, as its release action would otherwise be overwritten and
        // its replies never let go.
        MendNetwork();
        mNetworkMendsAt = mStep + mRandom.Next(2, 10);
        var isSlow = mRandom.Next(4) > 0;
        var fault = OneOf(Fault.Refused, Fault.ServerError, Fault.Html, Fault.Null, Fault.CutShort, Fault.Empty);
        Note(isSlow ? "the network slows down" : $"the network fails: {fault}");
        if (isSlow)
            mReleaseReplies = mApp.Network.Hold("");
        else
            mApp.Network.Fail("", fault);
    }

    void MendNetwork()
    {
        if (mNetworkMendsAt > 0)
            Note("the network is back");
        mApp.Network.Mend();
        mReleaseReplies?.Invoke();
        (mReleaseReplies, mNetworkMendsAt) = (null, 0);
    }

    void ChangeDevices()
    {
        var (sentence, code, areRefused) = (OneOf(Sentences), OneOf(QrCodes), mRandom.Next(8) == 0);
        Note(areRefused ? "the devices are refused" : $"say \"{sentence}\" and show {Path.GetFileName(code)}");
        mApp.Say(sentence);
        mApp.Devices.Camera.Show(File.ReadAllBytes(code));
        mApp.Devices.Microphone.IsRefused = mApp.Devices.Camera.IsRefused = areRefused;
        mApp.Devices.Host.GalleryFile = areRefused ? null : code;
    }
}
