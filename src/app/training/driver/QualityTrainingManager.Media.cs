namespace Tarnwick.Training;

// The pictures and sounds of all pages.
public partial class QualityTrainingManager
{
    readonly PictureCache mTextureCash = new() { LogsEveryStep = false };
    readonly Dictionary<string, Lazy<Bitmap>> mSpritAtlasDictionary = [];
    readonly Dictionary<string, AudioClip> mAudioDictionary = [];
    readonly AudioSource mAudioSource = new();

    /// <summary>The question's recording was started, paused or has fallen silent.</summary>
    public event Action? QuestionAudioChanged;

    public static Bitmap mErrorImage => DownloadManager.mErrorImage;

    public static Bitmap mCantFindSpriteTempImage => mErrorImage;

    public string mImageListNotfound { get; private set; } = "Not found\n";

    public StreamingPlayer QuestionAudio { get; } = new();

    /// <summary>Also while the recording is on its way.</summary>
    public bool IsQuestionAudioOn => QuestionAudio.IsUnderWay;

    public bool audioplaying => mAudioSource.IsPlaying;

    /// <summary>Buttons that are shown while no built-in clip plays.</summary>
    public List<Control> mPlayAudioBtns { get; } = [];

    /// <summary>Buttons that are shown while one does.</summary>
    public List<Control> mStopAudioBtns { get; } = [];

    static BuiltInFolder BuiltIn => BuiltInFolder.Training;
    static IEnumerable<string> mTempsprit => BuiltIn.FileNames.Except(mTempAudioClip);
    static IEnumerable<string> mTempAudioClip => BuiltIn.FileNames.Where(file => file.EndsWith(".mp3"));

    public void preLoadSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            Log.Debug("preLoadSprite is null");
        else if (!mTextureCash.Holds(name))
            // The cache writes the line.
            mTextureCash.Preload(name, mErrorImage, missing: url => mImageListNotfound += "\n" + url);
    }

    public void getSpriteURL(string? name, PictureBox image)
    {
        if (string.IsNullOrEmpty(name))
            Log.Debug("getSpriteURL is null");
        else
            mTextureCash.Show(name, image, mErrorImage);
    }

    /// <summary>As <see cref="getSpriteURL"/>, but what the box showed is gone at once, also when the name is empty.</summary>
    public void ReplacePicture(string name, PictureBox image)
    {
        image.Picture = null;
        getSpriteURL(name, image);
        if (name == "")
            mTextureCash.Show(name, image, mErrorImage);
    }

    public Bitmap getSprite(string name)
    {
        if (mSpritAtlasDictionary.TryGetValue(name, out var sprite))
            return sprite.Value;
        Log.Debug("getSprite Cant find: " + name);
        return mCantFindSpriteTempImage;
    }

    public AudioClip? getAudio(string name) => mAudioDictionary.GetValueOrDefault(name);

    /// <param name="dontstopaudio">True only points the player at the recording and leaves what plays alone.</param>
    public void settAudioUrl(string url, bool dontstopaudio = false)
    {
        var path = url.Replace("\n", "").Replace(" ", "%20");
        if (!path.Contains(".mp3", StringComparison.OrdinalIgnoreCase))
        {
            Log.Debug("settAudioUrl not audio" + path);
            return;
        }
        Log.Debug($"dontstopaudio: {dontstopaudio} mSettinguptest: {mSettinguptest} playing: {IsQuestionAudioOn} {path}");
        var address = Settings.CDNServerAddres + path;
        if (!dontstopaudio && IsQuestionAudioOn)
        {
            Log.Debug(QuestionAudio.Url == address ? "Mp3 already plaing, dont stop" : "Stop playing audio");
            if (QuestionAudio.Url == address)
                return;
        }
        QuestionAudio.Url = address;
        if (dontstopaudio)
            return;
        stopAudio();
        if (!mSettinguptest)
            playAudioFromSteam();
    }

    /// <summary>Plays, pauses or resumes the question's recording.</summary>
    public void playAudioFromSteam()
    {
        if (QuestionAudio.IsPaused)
            QuestionAudio.Resume();
        else if (IsQuestionAudioOn)
            QuestionAudio.Pause();
        else
            QuestionAudio.Play();
        QuestionAudioChanged?.Invoke();
    }

    public void stopAudio() => QuestionAudio.Stop();

    public void playAudioBtn(AudioClip? clip)
    {
        mAudioSource.Play(clip);
        ShowClipButtons();
    }

    public void stopAudiobtn()
    {
        mAudioSource.Stop();
        ShowClipButtons();
    }

    void ShowClipButtons()
    {
        mPlayAudioBtns.ForEach(button => button.IsVisible = !audioplaying);
        mStopAudioBtns.ForEach(button => button.IsVisible = audioplaying);
    }

    void WakeMedia()
    {
        QuestionAudio.Stopped += () => QuestionAudioChanged?.Invoke();
        mAudioSource.Ended += stopAudiobtn;
        foreach (var sprite in mTempsprit)
            mSpritAtlasDictionary.TryAdd(NameOf(sprite), new(() => SpriteIn(sprite)));
        // Pages ask for them as soon as they are built, so they are decoded here and now.
        foreach (var clip in mTempAudioClip)
        {
            var name = NameOf(clip);
            if (mAudioDictionary.ContainsKey(name))
                Log.Debug("mAudioDictionary: dublicate Audioclip" + name);
            else
                mAudioDictionary[name] = AudioClip.Decode(BuiltIn.Bytes(clip), name);
        }
    }

    static Bitmap SpriteIn(string file) => Pictures.Decode(BuiltIn.Bytes(file)) ?? mCantFindSpriteTempImage;

    static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);
}
