namespace Tarnwick.Tests;

/// <summary>Reading aloud cannot be got wrong, so a silent recording answers the page as well as any.</summary>
public sealed class ReadAloudPlayer : TemplatePlayer<ReadAloudPage>
{
    public static void Read(AppDriver app, ReadAloudControls controls, string words)
    {
        if (controls.mButtonStopPlaying.IsVisible)
            app.Tap(controls.mButtonStopPlaying);
        app.ReadAloud(controls.mButtonStartRecording, controls.mButtonStopRecording, words);
    }

    protected override void Answer(AppDriver app, ReadAloudPage page, bool right) => Read(app, page.Controls, "");
}
