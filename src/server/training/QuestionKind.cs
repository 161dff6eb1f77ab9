/*
 * Holds the table of question types, in which a type's number is its index in All. The entries
 * must therefore keep their order: one put in the middle would shift the number of every type
 * after it. Each entry pairs a wire name with a layout, a skill and one of the titles below; the
 * static usings let the layouts and skills stand there bare. A name does not always fit its entry,
 * so go by the layout and skill. Exercises reads the layout too: a wrong answer to a ReadAloud
 * type is not put in the wrong-question book.
 */
using static Tarnwick.Server.RowLayout;
using static Tarnwick.Server.Skill;

namespace Tarnwick.Server;

/// <summary>A question type: its name on the wire, the layout of its rows, and its usual skill and title.</summary>
sealed record QuestionKind(string Name, RowLayout Layout, Skill Skill, string Title)
{
    const string ListenChoose = "Listen and choose. 听录音，选一选。";
    /// <summary>
    /// Types 15 and 49 use it, both laid out as Blanks. Type 15 is called READ_AND_CHOOSE_QUAD, yet
    /// its skill is Hearing and this title asks the pupil to listen.
    /// </summary>
    const string ListenFill = "Listen and fill in. 听录音，选词填空。";
    const string ListenJudge = "Listen and judge. 听录音，判断对错。";
    const string ListenMatch = "Listen and match. 听录音，连一连。";
    const string ListenOrder = "Listen and order. 听录音，排顺序。";
    /// <summary>
    /// Goes with both ReadAloud types, 2 and 17, which are also the only ones whose skill is
    /// Speaking.
    /// </summary>
    const string ListenRead = "Listen and read aloud. 听录音，大声跟读。";
    /// <summary>
    /// The title does not settle the skill: type 5 is Vocabulary, 6 is Grammar and 29 is Reading.
    /// </summary>
    const string LookChoose = "Look and choose. 看图，选一选。";
    /// <summary>
    /// Shared by two layouts: RowPerBlank for type 32, Blanks for 36 and 45.
    /// </summary>
    const string LookFill = "Look and fill in. 看图，选词填空。";
    const string LookJudge = "Look and judge. 看图，判断对错。";
    const string LookMatch = "Look and match. 看图，连一连。";
    /// <summary>
    /// Only type 23 uses it, with the layout OrderedOptions; the types under ReadOrder, 25 and 27,
    /// have OrderedLines instead.
    /// </summary>
    const string LookOrder = "Look and order the words. 看图，连词成句。";
    /// <summary>
    /// Type 12 asks for a missing letter, but its layout is Matching, so a change to that layout
    /// reaches it along with the matching types.
    /// </summary>
    const string LookSpell = "Choose the missing letter. 看图，补全单词。";
    const string ReadChoose = "Read and choose. 读一读，选一选。";
    /// <summary>
    /// Like LookFill, it spans two layouts: type 0 is RowPerBlank, 26 and 40 are Blanks.
    /// </summary>
    const string ReadFill = "Read and fill in. 读一读，选词填空。";
    const string ReadJudge = "Read and judge. 读一读，判断对错。";
    const string ReadMatch = "Read and match. 读一读，连一连。";
    const string ReadOrder = "Read and order. 读一读，排一排。";
    /// <summary>
    /// The Chinese part tells the pupil to choose C for what is not mentioned, so the title belongs
    /// with TrueFalseOrNotGiven, the layout of types 28 and 34. ReadJudge opens with the same
    /// English but lacks that hint, as its type 42 is TrueOrFalse.
    /// </summary>
    const string ReadVerify = "Read and judge. 判断对错，没提到的选 C。";

    /// <summary>By the type's number.</summary>
    public static readonly QuestionKind[] All =
    [
        new("READ_AND_CHOOSE_LONGTEXT", RowPerBlank, Reading, ReadFill), // 0
        new("READ_AND_MATCH_BOX_AND_PICTURES", Matching, Vocabulary, LookMatch), // 1
        new("LISTEN_AND_READ", ReadAloud, Speaking, ListenRead), // 2
        new("READ_AND_CHOOSE_ABC_IMAGE", Choice, Vocabulary, ReadChoose), // 3
        new("READ_AND_CHOOSE_SHORTTEXT_TWOALTERNATIVE", Choice, Grammar, ReadChoose), // 4
        new("READ_AND_CHOOSE_IMAGE_LOOK_LIKE_IMAGE", Choice, Vocabulary, LookChoose), // 5
        new("READ_AND_CHOOSE_BIG_IMAGE", Choice, Grammar, LookChoose), // 6
        new("LISTEN_AND_CHOOSE_ABC_IMAGE", Choice, Hearing, ListenChoose), // 7
        new("LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F", TrueOrFalse, Hearing, ListenJudge), // 8
        new("LSITEN_AND_CHOOSE_DUBBEL", ChoiceOrTF, Hearing, ListenChoose), // 9
        new("LISTEN_AND_CHOOSE_TRIPPEL", Choice, Hearing, ListenChoose), // 10
        new("READ_AND_CHOOSE_TRIPPEL_MULTI", Choice, Grammar, ReadChoose), // 11
        new("READ_AND_CHOOSE_FILL_IN_LETTER", Matching, Vocabulary, LookSpell), // 12
        new("READ_AND_CHOOSE_TRIPPEL", Choice, Grammar, ReadChoose), // 13
        new("MATCH_TEXT", Matching, Reading, ReadMatch), // 14
        new("READ_AND_CHOOSE_QUAD", Blanks, Hearing, ListenFill), // 15
        new("MATCH_TEXT_AND_IMAGE", Matching, Vocabulary, ReadMatch), // 16
        new("LISTEN_AND_READ_QR", ReadAloud, Speaking, ListenRead), // 17
        new("READ_AND_CHOOSE_BIG_IMAGE_T_OR_F", TrueOrFalse, Vocabulary, LookJudge), // 18
        new("READ_AND_CHOOSE_TEXT_IMAGES_IMAGES_ANSWER", Choice, Reading, ReadChoose), // 19
        new("READ_AND_CHOOSE_TRIPPEL_LONGTEXT", Choice, Reading, ReadChoose), // 20
        new("READ_AND_MATCH_BOX_AND_PICTURES_QUAD", Matching, Vocabulary, LookMatch), // 21
        new("READ_AND_CHOOSE_BIG_IMAGE_FALL", Choice, Vocabulary, LookChoose), // 22
        new("READ_AND_ORDER_BIG_IMAGE_MULTI_ALTERNITIV", OrderedOptions, Thinking, LookOrder), // 23
        new("READ_AND_CHOOSE_MULTI_ALTERNETIVE_BIG_IMAGE", Choice, Vocabulary, LookChoose), // 24
        new("READ_AND_ORDER_FOUR_ALTERNATIVE", OrderedLines, Thinking, ReadOrder), // 25
        new("READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT", Blanks, Reading, ReadFill), // 26
        new("READ_AND_ORDER_SIX_ALTERNATIVE", OrderedLines, Thinking, ReadOrder), // 27
        new("READ_AND_JUDGE_BIG_IMAGE_LONGTEXT", TrueFalseOrNotGiven, Reading, ReadVerify), // 28
        new("READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_BIGIMAGE", Choice, Reading, LookChoose), // 29
        new("LISTEN_AND_CHOOSE_THREE_IMAGE", Choice, Hearing, ListenChoose), // 30
        new("READ_AND_MATCH_BOX_AND_PICTURES_FIVE", Matching, Vocabulary, LookMatch), // 31
        new("READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT_TWO_IMAGES", RowPerBlank, Reading, LookFill), // 32
        new("READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_SMALLIMAGE", Choice, Vocabulary, LookChoose), // 33
        new("READ_AND_JUDGE_LONGTEXT", TrueFalseOrNotGiven, Reading, ReadVerify), // 34
        new("LISTEN_AND_MATCH_IMAGES", Matching, Hearing, ListenMatch), // 35
        new("READ_AND_CHOOSE_LONGTEXT_SMALL_IMAGE", Blanks, Reading, LookFill), // 36
        new("READ_AND_CHOOSE_TWO_ALTERNETIVE_WITH_BIG_IMAGE", Choice, Grammar, LookChoose), // 37
        new("LISTEN_ANDER_ORDER_IMAGES", OrderedPictures, Hearing, ListenOrder), // 38
        new("READ_AND_CHOOSE_LONGTEXT_TRIPPEL_SMALL_IMAGE", Choice, Reading, ReadChoose), // 39
        new("READ_AND_CHOOSE_MULTI_ALTERNETIVE_G_LONGTEXT", Blanks, Reading, ReadFill), // 40
        new("READ_AND_JUDGE_DUBBEL_BIG_IMAGE", TrueOrFalse, Reading, LookJudge), // 41
        new("READ_AND_JUDGE_DUBBEL", TrueOrFalse, Reading, ReadJudge), // 42
        new("READ_AND_CHOOSE_QUAD_SHORT", Choice, Reading, ReadChoose), // 43
        new("READ_AND_MATCH_IMAGES_EIGHT", Matching, Thinking, LookMatch), // 44
        new("READ_AND_CHOOSE_TWO_IMAGE_MULTI_ALTERNITIV", Blanks, Vocabulary, LookFill), // 45
        new("LISTEN_AND_JUDGE_DUBBEL", TrueOrFalse, Hearing, ListenJudge), // 46
        new("LISTEN_AND_CHOOSE_TRIPPEL_SINGEL", Choice, Hearing, ListenChoose), // 47
        new("LISTEN_ANDER_ORDER_IMAGES_FIVE", OrderedPictures, Hearing, ListenOrder), // 48
        new("LISTEN_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT", Blanks, Hearing, ListenFill), // 49
    ];
}
