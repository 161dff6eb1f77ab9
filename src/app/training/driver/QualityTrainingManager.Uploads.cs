/*
 * Turns answers into delayed upload steps and tracks them until they are done. UploadAnswers
 * starts one routine per answer; its step sits in mWaitingUploads until the wait ends, then goes
 * out through SendAnswer or SendCorrection, and mUploadsInFlight counts the request until it ends.
 * The wrong-question book waits on HasUploadsUnderWay before it is collected. SendWaitingUploads
 * runs the remaining steps at once when the screens end.
 */
namespace Tarnwick.Training;

// Sending a period's answers, and the corrections made in the wrong-question book.
public partial class QualityTrainingManager
{
    const string Upload = "1";
    const string BookkeepingOnly = "0";
    const double SecondsBetweenPages = 0.5;
    const double SecondsToSettle = 3;
    const double SecondsToWrongBookButtons = 4;

    readonly List<Action> mWaitingUploads = [];
    /// <summary>
    /// Set when a period is submitted and cleared when its upload begins, so a submitted period is
    /// sent once and one left unsubmitted is not sent.
    /// </summary>
    bool mNeedToSendPeridTestData;
    int mUploadsInFlight;

    public bool mUploadingTestDataToBackend { get; private set; }

    /// <summary>
    /// All three are needed: a step may still be waiting, a request may be out, and the flag also
    /// covers the settling time after the last answer.
    /// </summary>
    bool HasUploadsUnderWay => mUploadingTestDataToBackend || mWaitingUploads.Count > 0 || mUploadsInFlight > 0;

    /// <summary>The step acts for the kind of run that is open now, whatever is open when its wait ends.</summary>
    public IEnumerable<Wait> sendwonrgTestToBackend(UnitPeriodTestData uptd, bool correct_or_not, string type, double waitTime,
        bool last)
    {
        Log.Debug($"type:{type} correct_or_not:{correct_or_not}");
        var record = type == Upload ? uptd.mUnitPeriodTestDataJSON : null;
        Action step = mCurrentBasicTestType == BasicTestType.WrongBook
            ? () => SendCorrection(correct_or_not ? record : null, last)
            : () => SendAnswer(record, correct_or_not, last);
        // This method is not an iterator, so the step is queued during the call itself and
        // SendWaitingUploads can find it even if the routine never gets to run.
        mWaitingUploads.Add(step);
        return After(waitTime, () =>
        {
            Log.Debug("WaitAndPrint " + Clock.Time);
            // Taken off the list before it runs, so that SendWaitingUploads does not send it
            // again.
            mWaitingUploads.Remove(step);
            step();
        });
    }

    public void TurnoffmUploadingTestDataToBackend()
    {
        Log.Debug("Turn off the loadingScreen");
        mUploadingTestDataToBackend = false;
    }

    static IEnumerable<Wait> After(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    void UploadSubmittedPeriod()
    {
        if (!mNeedToSendPeridTestData)
            return;
        mNeedToSendPeridTestData = false;
        UploadAnswers(Reports());
    }

    void UploadAnswers(ReportCardData[] reports)
    {
        mUploadingTestDataToBackend = true;
        foreach (var (page, report) in reports.Index())
            foreach (var (index, entry) in report.mReportTestData.Index())
            {
                var last = page == reports.Length - 1 && index == report.mNrofTest - 1;
                Log.Debug($"SEnd:{page}:{index} : {last}");
                // Answers of one page share a wait and pages follow half a second apart: 0.5 s for
                // page 0, 1.5 s for page 2.
                var wait = (page + 1) * SecondsBetweenPages;
                Screens.StartRoutine(sendwonrgTestToBackend(entry.unitPeriodTestData, entry.correctAnswer, Upload, wait, last));
            }
    }

    void SendAnswer(UnitPeriodTestDataJSON? record, bool isRight, bool last)
    {
        if (record is null)
        {
            Log.Debug("wrongbook is null");
            return;
        }
        var request = Api.Write("answer_tab_alone_New",
            ("userid", record.userid), ("suid", record.suid), ("unid", record.unid), ("peid", record.peid),
            ("correct_or_not", isRight ? 1 : 0), ("quid", $"{record.quid}"), ("type", Upload), ("tag", Api.Coded(record.tag)));
        // The flag is dropped three seconds after the last answer's request has ended, whether or
        // not it succeeded.
        SendUpload(request.LoggedAs("URLWrong: "), ended: () =>
        {
            if (last)
                StartRoutine(After(SecondsToSettle, TurnoffmUploadingTestDataToBackend));
        });
    }

    void SendCorrection(UnitPeriodTestDataJSON? corrected, bool last)
    {
        // Handled before the null check, so that a wrong last answer also brings the buttons back.
        // The flag can drop at once because mUploadsInFlight still covers the requests.
        if (last)
        {
            Log.Debug("Last:" + Clock.Time);
            StartRoutine(After(SecondsToWrongBookButtons, enabelWrongBookBtn));
            mUploadingTestDataToBackend = false;
        }
        // Null when the question was not put right, so nothing is reported for it.
        if (corrected is null)
            return;
        var request = Api.Write("wrongquestion_tab_New", ("userid", ProfileManager.Inctance.getUserID()), ("quid", $"{corrected.quid}"));
        SendUpload(request.LoggedAs(null));
        Log.Debug("The Answer is correct. close it");
    }

    // Only a success names the step; the other ends read as in any request.
    void SendUpload(Request request, Action? ended = null)
    {
        mUploadsInFlight++;
        request.NamingStepOnSuccess("Send wrong text").Send(always: () =>
        {
            mUploadsInFlight--;
            ended?.Invoke();
        });
    }

    // The pupil signs out or closes the window: nothing can wait any longer.
    void SendWaitingUploads()
    {
        // Must come first: it queues the steps of a submitted period, which the next line then
        // runs without their waits.
        UploadSubmittedPeriod();
        mWaitingUploads.ForEach(step => step());
        mWaitingUploads.Clear();
    }
}
