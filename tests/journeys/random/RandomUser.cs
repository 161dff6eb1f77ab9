/*
 * Walks through the app as one pupil, teacher or visitor, with every choice drawn from a single
 * seeded Random. Each step signs in if the user has been out too long, looks at the screen,
 * performs one weighted act and lets a few frames pass. Walk sends the user home at intervals and
 * at the end, and turns any failure into a report with the last steps of the trail. Adding or
 * reordering a random draw changes what a seed does.
 */
using Avalonia.Controls;

namespace Tarnwick.Tests;

/// <summary>Uses the app at random, without waiting for it, and now and then checks that there is a way home.</summary>
sealed partial class RandomUser : IDisposable
{
    const int StepsBetweenChecks = 200;
    const int StepsSignedOut = 25;
    const int StepsPrinted = 40;

    enum Role { Pupil, Teacher, Visitor }

    readonly int mSeed;
    readonly Random mRandom;
    readonly Survey mSurvey;
    readonly Role mRole;
    readonly string mLanguage;
    readonly (double Weight, Action Act)[] mActs;
    readonly List<string> mTrail = [];
    AppDriver mApp;
    int mStep;
    int mStepsSignedOut;

    /// <summary>
    /// The seed decides role and language: seed 4 is a teacher (4 % 3 = 1) in English (4 / 3 = 1,
    /// which is odd).
    /// </summary>
    public RandomUser(int seed, Survey survey)
    {
        (mSeed, mRandom, mSurvey) = (seed, new Random(seed), survey);
        (mRole, mLanguage) = ((Role)(seed % 3), seed / 3 % 2 == 0 ? "zh" : "en");
        // Weights are relative and need not add up to 100. They come to 95.7 here, so a plain tap
        // is chosen about 63 times in 100.
        mActs =
        [
            (60, Tap), (6, DoubleTap), (3, TapAnywhere), (3, Hold), (5, Drag), (1, TurnWheel), (5, PressKey), (3, Escape),
            (5, LetTimePass), (2, ChangeNetwork), (2, ChangeDevices), (0.7, Hurry),
        ];
        // Comes last because Launch already uses the language and the survey.
        mApp = Launch();
    }

    public void Walk(int steps)
    {
        try
        {
            for (mStep = 1; mStep <= steps; mStep++)
            {
                Step();
                // The last step is checked as well, so even a short walk ends with the way home.
                if (mStep % StepsBetweenChecks == 0 || mStep == steps)
                    GoHome();
            }
        }
        catch (Exception fault)
        {
            mApp.Screenshot($"random/seed-{mSeed}");
            throw new InvalidOperationException(
                $"The {mRole} ({mLanguage}) failed at step {mStep}. Repeat it with ./test random {mStep} {mSeed}\n"
                + string.Join('\n', mTrail.TakeLast(StepsPrinted)), fault);
        }
    }

    public void Dispose()
    {
        // Lets held replies go before the app is closed. SignIn also uses this method to change
        // one app for another within a walk.
        MendNetwork();
        mApp.Dispose();
    }

    void Step()
    {
        // Counts steps in a row without the main menu. Up to 25 are left to chance, and the next
        // one signs in.
        mStepsSignedOut = mApp.Screens is MainMenu3 ? 0 : mStepsSignedOut + 1;
        if (mStepsSignedOut > StepsSignedOut)
            SignIn();
        Look();
        if (mStep < mHurriesUntil && mTargets.Exists(LeadsOn))
            PressOn();
        else
            Pick(mActs, act => act.Weight).Act();
        mSurvey.Steps++;
        // A request that failed inside the server ends the walk, even if the app showed nothing of
        // it.
        var serverOutput = mApp.Server.Terminal.ToString();
        Assert.False(serverOutput.Contains(" failed: "), serverOutput);
        if (mStep == mNetworkMendsAt)
            MendNetwork();
        // Often too few frames for a reply to arrive.
        mApp.StepFrames(OneOf(0, 1, 2, 6, 12, 12));
        // A key or tap may have minimised the window, which would then be of no use to later
        // steps.
        if (Window.WindowState == WindowState.Minimized)
            Window.WindowState = WindowState.Normal;
    }

    AppDriver Launch()
    {
        var app = new AppDriver(mLanguage);
        mSurvey.Look(app, app.InFront<Control>(), mLanguage);
        // Declining would close the window.
        app.AcceptAgreement();
        // The canvas is the same in any window, and a small one is quick to draw.
        (app.Window.Width, app.Window.Height) = (135, 240);
        app.Say(Sentences[0]);
        app.Devices.Camera.Show(app.PutInGallery(320, 240));
        return app;
    }

    /// <summary>
    /// Signs in from the home panel. If the account no longer accepts its known details, a new app
    /// is launched, and there a second failure is an error.
    /// </summary>
    void SignIn()
    {
        GoHome();
        if (TrySignIn())
            return;
        Note("start afresh, as the walk has changed the account's number or password");
        Dispose();
        mApp = Launch();
        Assert.True(TrySignIn(), "The sign-in did not get through.");
    }

    bool TrySignIn()
    {
        Note("sign in");
        if (mApp.Screens is MainMenu3)
            return true;
        if (mRole != Role.Visitor)
            mApp.TrySignIn(mRole == Role.Teacher ? TeacherAccount : Demo.Pupil, asTeacher: mRole == Role.Teacher);
        else
        {
            // The visitor's entrance is looked for on the pupil's side, so a login left on the
            // teacher's side is switched first.
            if (LoginManager.IsTeacher)
                mApp.Tap("我是学生");
            mApp.Tap("游客体验");
        }
        return mApp.Screens is MainMenu3;
    }

    /// <summary>
    /// Among teachers, whose seeds are 1, 4, 7, 10 and so on, seed 10 is the first to use the
    /// uncertified account.
    /// </summary>
    string TeacherAccount => mSeed % 5 == 0 ? Demo.UncertifiedTeacher : Demo.Teacher;

    void Note(string what) => mTrail.Add($"{mStep,6}  {what}");

    /// <summary>
    /// A value listed several times is drawn that much more often. An empty list would throw.
    /// </summary>
    T OneOf<T>(params T[] choices) => choices[mRandom.Next(choices.Length)];

    T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var weights = choices.Select(weight).ToList();
        // Draws a point on the summed weights and subtracts until it is passed. With weights 60, 6
        // and 3, a draw of 62 leaves 2 and then -4, so the second is chosen. If rounding lets none
        // pass, the first is taken.
        var left = mRandom.NextDouble() * weights.Sum();
        return choices[Math.Max(0, weights.FindIndex(each => (left -= each) < 0))];
    }
}
