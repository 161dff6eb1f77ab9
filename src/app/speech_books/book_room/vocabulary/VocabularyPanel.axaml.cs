/*
 * Shows the cards of the chosen topic one at a time, with picture, text and sound. Awake reads the
 * topics and makes a toggle for each; switching one on hands its cards to setupLVocabularyPage,
 * which starts at the first. Paging then goes through setupPage, where the index and the cards
 * held in mVocabularyData decide what is shown and which buttons are visible.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Pages through the vocabulary cards of a topic.</summary>
public partial class VocabularyPanel : Sheet
{
    readonly AudioSource mAudioSource = new();
    VocabularyData[] mVocabularyData = [];

    public VocabularyPanel() => InitializeComponent();

    public int mCurrentQuestiom { get; private set; }

    public void setupLVocabularyPage(VocabularyData[] cards)
    {
        mVocabularyData = cards;
        resetPage();
    }

    public void resetPage() => setupPage(0);

    public void setupPage(int index)
    {
        // Clamping lets the paging buttons pass an index one step too far. A topic needs at least
        // one card: with none the upper bound is -1, below the lower one, and Math.Clamp throws.
        mCurrentQuestiom = Math.Clamp(index, 0, mVocabularyData.Length - 1);
        var card = mVocabularyData[mCurrentQuestiom];
        mHeaderVocabularyText.Text = card.mHeaderVocabulary;
        mDescriptionHeaderText.Text = card.mDescriptionHeader;
        mVocabularyTextText.Text = card.mVocabularyText;
        mCounter.Text = $"{mCurrentQuestiom + 1}/{mVocabularyData.Length}";
        btnPrev.IsVisible = mCurrentQuestiom > 0;
        btnNext.IsVisible = mCurrentQuestiom < mVocabularyData.Length - 1;
        BuiltInFolder.BookRoom.ShowPicture(card.picture, mPicture);
        // Cleared before the new clip is asked for, so the previous card's word is not played
        // under this one.
        mAudioSource.Clip = null;
        card.mAudioClip.Then(clip =>
        {
            // The pupil may have paged on before the sound arrived, so a clip is taken up only
            // while its own card is showing.
            if (card == mVocabularyData[mCurrentQuestiom])
                mAudioSource.Clip = clip;
        });
    }

    public void nextBtn() => setupPage(mCurrentQuestiom + 1);

    public void prvBtn() => setupPage(mCurrentQuestiom - 1);

    protected override void Awake()
    {
        mTopics.Fill(BuiltInFolder.BookRoom.Document<VocabularyTopic[]>("vocabulary.json"), MakeTopicToggle);
        ((Toggle)mTopics.Children[0]).IsOn = true;
    }

    protected override void OnHidden() => mAudioSource.Stop();

    Toggle MakeTopicToggle(VocabularyTopic topic)
    {
        var toggle = new Toggle { Classes = { "chip" }, Content = Loc.Text(topic.name) };
        toggle.SwitchedOn += () => setupLVocabularyPage(topic.cards);
        return toggle;
    }

    void PlayWord() => mAudioSource.Play(mAudioSource.Clip);
}
