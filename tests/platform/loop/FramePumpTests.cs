/*
 * Checks how a FramePump drives a FrameLoop from Avalonia's UI thread. Running the dispatcher's
 * jobs lets the pump make its frames, and HandClock stands still unless a test sets it. Time in
 * the loop therefore comes from the test and not from the machine.
 */
using Avalonia.Threading;

namespace Tarnwick.Tests;

public class FramePumpTests
{
    [AvaloniaFact]
    public void A_wait_that_begins_after_a_long_sleep_lasts_its_whole_time_and_the_next_frame_is_short()
    {
        var (loop, clock) = (new FrameLoop(), new HandClock());
        using var pump = new FramePump(loop, clock);
        clock.Seconds = 600;

        // The loop last saw time 0. A wait counted from there would end at 20, long before 600,
        // and be over in its first frame.
        var routine = loop.Start([Wait.Seconds(20)]);
        Dispatcher.UIThread.RunJobs();

        Assert.False(routine.IsDone);
        Assert.Equal(600, loop.Time, 0.001);
        Assert.InRange(loop.DeltaTime, 0.001, 0.02);
    }

    [AvaloniaFact]
    public void Frames_wait_until_the_first_one_is_on_the_display()
    {
        var (loop, shown) = (new FrameLoop(), new TaskCompletionSource());
        using var pump = new FramePump(loop, new HandClock(), shown.Task);
        var ran = false;
        loop.Post(() => ran = true);
        Dispatcher.UIThread.RunJobs();
        Assert.False(ran);

        shown.SetResult();
        // The pump may learn of the finished task a little later, so jobs are run until the frame
        // comes or five real seconds pass.
        for (var end = DateTime.UtcNow.AddSeconds(5); !ran && DateTime.UtcNow < end; Thread.Sleep(1))
            Dispatcher.UIThread.RunJobs();
        Assert.True(ran);
    }

    sealed class HandClock : TimeProvider
    {
        public long Seconds { get; set; }

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Seconds;
    }
}
