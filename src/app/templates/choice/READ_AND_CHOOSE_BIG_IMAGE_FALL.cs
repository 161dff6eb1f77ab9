/*
 * Builds three-answer picture pages, where the question type decides which part of the text names
 * the picture and what is read beside it. The base page calls Read to show a question, and again
 * through its own PicturesOf to list pictures to fetch ahead. One small-picture type replaces that
 * list, because its text can name several pictures.
 */
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Templates;

/// <summary>A picture and three answers; the type says how large the picture is and what is read with it.</summary>
public sealed class READ_AND_CHOOSE_BIG_IMAGE_FALL : SingleChoicePage
{
    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index)
    {
        var answers = new ChoiceQuestion { Options = Option.Lettered(question.Options[..3]) };
        // In the small-image type a text without a .jpg word leaves Picture null, so the picture
        // takes no room.
        return mQuestiontype switch
        {
            Kind.READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_BIGIMAGE => answers with
            {
                Picture = QuestionParts.CaptionAndPicture(question.Line(0)).Picture,
                Topic = question.LinesFrom(1),
            },
            Kind.READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_SMALLIMAGE => answers with
            {
                Picture = question.Question.Split(' ').LastOrDefault(IsPictureName),
                IsPictureSmall = true,
                Topic = $"{index + 1}",
            },
            Kind.READ_AND_CHOOSE_LONGTEXT_TRIPPEL_SMALL_IMAGE => answers with
            {
                Picture = question.Line(0),
                IsPictureSmall = true,
                Passage = question.PassageFrom(1),
                Topic = question.LastLine(),
            },
            _ => answers with { Picture = question.Question, Topic = $"{index + 1}." },
        };
    }

    protected override IEnumerable<string> PicturesOf(int question)
    {
        // Read keeps only the last picture name, so the base list would miss the others: "a.jpg
        // b.jpg" shows b.jpg but lists both here.
        if (mQuestiontype != Kind.READ_AND_CHOOSE_TRIPPEL_ALTERNETIVE_SMALLIMAGE)
            return base.PicturesOf(question);
        var words = Questions[question].Question.Split(' ');
        foreach (var (index, word) in words.Index())
            Log.Debug($"split- {index} : {word}");
        return words.Where(IsPictureName);
    }

    static bool IsPictureName(string word) => word.Contains(".jpg", StringComparison.OrdinalIgnoreCase);
}
