/*
 * Puts one request of one journey step through a list of network faults and checks that the app
 * neither hangs nor passes a failure off as success. The test splits the faults into failures the
 * app has to notice and replies it may take for good ones. Each of the latter gets an app of its
 * own, while the failures follow one another on a single app that must then succeed. Attempts
 * holds that app and remembers whether a try has been made, which decides between starting the
 * step afresh and trying again from where the failure left the user.
 */
namespace Tarnwick.Tests;

/// <summary>Every request of every step of the journeys, failing in every way.</summary>
[Trait(Share.Trait, "rows")]
public class FailingRequestTests
{
    static readonly Fault[] Faults =
        [Fault.Refused, Fault.Hung, Fault.ServerError, Fault.Html, Fault.Null, Fault.CutShort, Fault.Empty];

    /// <summary>
    /// One row for each request a step declares, so a step without requests gives none.
    /// </summary>
    public static TheoryData<string, string, string> Requests => [.. Share.Of(
        from journey in Journey.All
        from step in journey.Steps
        from sent in step.Requests
        select (journey.Role, step.Name, sent.Route))];

    [AvaloniaTheory]
    [MemberData(nameof(Requests))]
    public void A_failure_is_survived_and_the_step_works_when_tried_again(string role, string stepName, string route)
    {
        var journey = Journey.Of(role);
        // Single demands that step names be unique within a journey, and routes within a step.
        var step = journey.Steps.Single(step => step.Name == stepName);
        var sent = step.Requests.Single(sent => sent.Route == route);

        // A reply that the app cannot tell from a good one ends the step, so each of those needs a start of its own.
        var faults = Faults.Where(fault => fault != Fault.Empty || sent.Kind == RequestKind.Write).ToArray();
        // For a plain write all seven faults are failures. For a Load of a table, Empty is dropped
        // above and Null is no failure, which leaves five.
        var failures = faults.Where(fault => IsFailure(sent, fault)).ToArray();
        // When every fault is a failure, Refused stands in, so that leaving straight after a
        // failure is still tried once.
        foreach (var fault in faults.Except(failures).DefaultIfEmpty(Fault.Refused))
        {
            using var leaving = new Attempts(journey, step, sent);
            leaving.Fail(fault, isFailure: failures.Contains(fault));
            leaving.Leave();
        }

        using var staying = new Attempts(journey, step, sent);
        foreach (var fault in failures)
            staying.Fail(fault, isFailure: true);
        staying.Succeed();
        staying.Leave();
    }

    /// <summary>
    /// Decides whether the app must treat a fault as a failure. Cut short, ".mp3" is none, but
    /// ".zip" and any route without a leading dot are.
    /// </summary>
    static bool IsFailure(Sent sent, Fault fault) => fault switch
    {
        Fault.Null => sent.Kind == RequestKind.Write || (sent.IsMedia && sent.Kind == RequestKind.Load),
        // An empty body confirms no write.
        Fault.Empty => sent.Kind == RequestKind.Write,
        // The first half of a sound or a picture may still be of use.
        Fault.CutShort => sent.Route is ".zip" or not ['.', ..],
        _ => true,
    };

    /// <summary>Tries at one step. A form is filled in once, so text that a failure loses fails the last try.</summary>
    sealed class Attempts(Journey journey, Step step, Sent sent) : IDisposable
    {
        readonly AppDriver mApp = new();
        bool mHasTried;

        public void Fail(Fault fault, bool isFailure)
        {
            TestContext.Current.TestOutputHelper!.WriteLine($"{fault}");
            Try(() => Spoil(fault));

            // Whatever the fault, no loading or transfer cover may be left in the user's way.
            var overlay = AppDriver.All<Cover>(mApp.Screens)
                .Find(cover => cover is LoadingOverlay or TransferScreen && cover.IsShown);
            Assert.True(overlay is null, $"{overlay} stays. {mApp.OnScreen}");
            if (!isFailure || sent.Kind == RequestKind.Background)
                return;
            // A quiet request must not raise the network notice, yet the step must not look done
            // either.
            if (sent.IsQuiet)
            {
                Assert.False(mApp.Sees(Notice.NetworkError), $"The failure is told. {mApp.OnScreen}");
                Assert.False(step.HasWorked(mApp), $"The failure looks like success. {mApp.OnScreen}");
                return;
            }
            Assert.True(Stage.Current.FrontCover is Dialog || mApp.Sees("重试") || mApp.Sees(Notice.NetworkError),
                $"The failure is not told. {mApp.OnScreen}");
            // A dialog that offers no retry is dismissed, so that the next try finds the screen
            // beneath it.
            if (Stage.Current.FrontCover is Dialog && !mApp.Sees("重试"))
                mApp.Back();
            Assert.False(step.HasWorked(mApp), $"The failure looks like success. {mApp.OnScreen}");
        }

        public void Succeed()
        {
            TestContext.Current.TestOutputHelper!.WriteLine("Mended");
            Try(mApp.Network.Mend);
            mApp.WaitUntil(() => step.HasWorked(mApp), withinSeconds: 5);
            step.Finish(mApp);
        }

        public void Leave()
        {
            mApp.Network.Mend();
            Journey.GoBackToMenu(mApp);
        }

        public void Dispose() => mApp.Dispose();

        /// <summary>
        /// A plain write that is cut short gets a fixed reply with an unclosed quote through
        /// Answer; everything else goes through Fail.
        /// </summary>
        void Spoil(Fault fault)
        {
            // Had the server carried out the write, it would be right to refuse the next try.
            if (fault == Fault.CutShort && sent is { Kind: RequestKind.Write, IsMedia: false })
                mApp.Network.Answer(sent.Matches, "\"100");
            else
                mApp.Network.Fail(sent.Matches, fault);
        }

        /// <summary>
        /// The order matters. The network is mended first so that preparation does not meet the
        /// last fault, the new fault is set only just before sending, and the request list is
        /// cleared last so that the final assertion sees this try alone.
        /// </summary>
        void Try(Action setNetwork)
        {
            mApp.Network.Mend();
            var send = mHasTried ? WayToTryAgain() : StartAfresh();
            mHasTried = true;
            setNetwork();
            mApp.Network.Requests.Clear();
            send(mApp);
            // A hung request is let run through up to 300 skips of 2, after which the app counts
            // as never giving up.
            for (var waits = 0; mApp.Network.IsHanging; waits++)
            {
                Assert.True(waits < 300, "The app never gives up.");
                mApp.Skip(2);
            }
            mApp.Settle();
            Assert.True(mApp.Network.Requests.Exists(sent.Matches), $"The request was not sent. {mApp.OnScreen}");
        }

        /// <summary>
        /// Navigation and preparation run here, at once. Only the sending is returned, for Try to
        /// call after the network is set.
        /// </summary>
        Action<AppDriver> StartAfresh()
        {
            journey.GoToStartOf(step, mApp);
            step.Prepare(mApp);
            return step.Send;
        }

        /// <summary>
        /// The first match wins: a background request starts afresh, then a retry button on the
        /// screen is used, then the step's own Resend. Failing those, a Load starts afresh and a
        /// write is sent again from the form as it stands.
        /// </summary>
        Action<AppDriver> WayToTryAgain()
        {
            if (sent.Kind == RequestKind.Background)
                return StartAfresh();
            if (mApp.Sees("重试"))
                return app => app.Tap("重试");
            return step.Resend ?? (sent.Kind == RequestKind.Load ? StartAfresh() : step.Send);
        }
    }
}
