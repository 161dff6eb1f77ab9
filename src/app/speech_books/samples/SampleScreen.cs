namespace Tarnwick.SpeechBooks;

/// <summary>A developer's screen that tries out the speech client by itself.</summary>
public class SampleScreen : Controller
{
    public string APIKey { get; set; } = Settings.SpeechClientId;

    public string SecretKey { get; set; } = Settings.SpeechClientSecret;

    protected void Leave() => Stage.Current.Load(ScreenSets.SignIn);
}
