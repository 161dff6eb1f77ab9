namespace Tarnwick.SpeechBooks;

/// <summary>A dialogue to be read aloud, with the words that were not heard marked. In story mode it stands alone.</summary>
public sealed class LISTEN_AND_READ_QR : ReadAloudPage
{
    public LISTEN_AND_READ_QR()
    {
        Body.mParrot.Hide();
        Body.mTextToRead.Classes.Add("dialogue");
        Controls.IsForDialogue = true;
        Controls.Restarted += ShowUnmarked;
    }

    public bool mQrmode { get; private set; }

    Dialogue Dialogue => new(CurrentQuestion.Question);

    /// <summary>Shows the story of a QR code, with no run around it.</summary>
    public void setupQR(QRJSONData data)
    {
        mQrmode = true;
        Frame.mButtons.Hide();
        Frame.Margin = new(0, 36, 0, 12);
        Controls.mPlayOnce.Show();
        var lines = data.text.Replace("\\n", "|").Replace('|', '\n');
        var story = new UnitPeriodTestData { Question = lines, Audioaddress = data.annex };
        Setup(new() { Question_type = data.text, unitPeriodTestData = [story] }, lastpage: false, dontshowerror: false);
        settHeaderText(data.title);
    }

    public void settHeaderText(string text) => Frame.mHeaderText.Text = text;

    public void StopQR() => Controls.Stream.Stop();

    // In a run, the exercise bar would otherwise go on explaining the page before.
    public override void updateWrongText(bool dontpauseauduio)
    {
        if (!mQrmode)
            ReportToDriver();
    }

    protected override void OnHidden() => StopQR();

    protected override WordHits Score(string? heard)
    {
        Body.mTextToRead.Markup = Dialogue.Marked(heard).TrimEnd();
        var hits = Dialogue.Score(heard);
        Log.Info($"text:{WordHits.Clean(heard ?? "")}\n stringtrim: {Dialogue.Spoken}");
        // Of a dialogue without words no share can be told.
        var share = hits.Words == 0 ? float.NaN : hits.Ratio;
        Log.Info($"nrofWordRight:{hits.Hits} nroftotalword: {hits.Words} procent:{share}");
        return hits;
    }

    protected override void ShowScreen()
    {
        var audio = CurrentQuestion.Audioaddress;
        StopQR();
        Controls.Clear();
        Controls.Stream.Url = audio == "" ? "" : Settings.CDNServerAddres + audio.Replace(" ", "%20");
        Controls.mAudioSource.Clip = mQrmode ? null : mQualityTrainingManager.getAudio(audio);
        ShowUnmarked();
    }

    void ShowUnmarked() => Body.mTextToRead.Markup = Dialogue.Markup.TrimEnd();
}
