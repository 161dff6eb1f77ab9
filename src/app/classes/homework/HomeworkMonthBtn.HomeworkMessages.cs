namespace Tarnwick.Classes;

public sealed partial class HomeworkMonthBtn
{
    /// <summary>One reply to a day's homework.</summary>
    public sealed class HomeworkMessages
    {
        public string username { get; init; } = "";

        public string text { get; init; } = "";

        public string date { get; init; } = "";

        public Bitmap? avatar { get; init; }

        public bool HaveLocalAvatar => avatar is not null;

        /// <summary>Never leaves this device.</summary>
        public bool likeHeart { get; set; }

        public bool isAudio { get; init; }

        public AudioClip? audioClipLocal { get; set; }

        public string audioClipurl { get; init; } = "";

        /// <summary>Null for a reply that did not come from the backend.</summary>
        public HomeworkJSONData? homeworkJSONData { get; init; }

        public bool IsClassmates => homeworkJSONData is { } record && record.username != ProfileManager.Inctance.getUserName();

        public static HomeworkMessages From(HomeworkJSONData record) => new()
        {
            username = LoginManager.DecodeUTFString(record.name),
            text = LoginManager.DecodeUTFString(record.content),
            date = record.creationtime,
            isAudio = record.audio.Contains(".mp3") || record.audio.Contains(".ogg"),
            audioClipurl = Settings.APIServerAddres + record.audio,
            homeworkJSONData = record,
        };

        /// <summary>A reply that the signed-in user has just made.</summary>
        public static HomeworkMessages Own(string text, AudioClip? voice = null) => new()
        {
            username = ProfileManager.Inctance.mCurrentUserName,
            avatar = ProfileManager.Inctance.mCurrentAvatar,
            text = text,
            isAudio = voice is not null,
            audioClipLocal = voice,
        };

        /// <summary>Also true of the copy that a reload has put in its place.</summary>
        public bool IsSameAs(HomeworkMessages? other) => other == this
            || (homeworkJSONData is { } record && record.homeworkinfoid == other?.homeworkJSONData?.homeworkinfoid);
    }
}
