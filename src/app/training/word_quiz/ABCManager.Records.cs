/*
 * Carries a word question through three stages: ABCJSONData takes the reply's fields, ABCData.Init
 * turns them into a question with a typed answer, and ABCDataQuestion adds the pupil's choice.
 */
namespace Tarnwick.Training;

// A word question as it arrives, as it is shown and as it is answered.
public partial class ABCManager
{
    /// <summary>
    /// The order matters: AnswerBtn casts a button's index to this type.
    /// </summary>
    public enum ABCAsnwer { A, B, C }

    public enum Semester { A, B }

    public enum TestMode { EnglishQuestions, ChineseQuestions, AllQuestions, Wrongbook }

    public sealed class ABCJSONData
    {
        public int id, gradeid, subjectid, unitid, count1;
        public string question = "", questiontype = "", audioaddress = "";
        public string sectiona = "", sectionb = "", sectionc = "", correctanswer = "";
    }

    public sealed record ABCData(string Question, string A, string B, string C, ABCAsnwer Answer, ABCJSONData mABCJSONData)
    {
        public bool AsksInChinese => Question.Any(letter => letter is >= '\u4E00' and <= '\u9FFF');

        public static ABCData Init(ABCJSONData record)
        {
            var key = record.correctanswer.ToUpperInvariant();
            // Lower case is accepted, and whatever is neither B nor C, even an empty text, becomes
            // A.
            var answer = key switch { "B" => ABCAsnwer.B, "C" => ABCAsnwer.C, _ => ABCAsnwer.A };
            return new(record.question, record.sectiona, record.sectionb, record.sectionc, answer, record);
        }
    }

    public sealed class ABCDataQuestion(ABCData question)
    {
        public ABCData Question => question;

        public bool haveAnswer { get; private set; }

        public ABCAsnwer studentAnswer { get; private set; }

        /// <summary>
        /// studentAnswer starts as A, so without haveAnswer an unanswered question whose answer is
        /// A would count as right.
        /// </summary>
        public bool IsCorrect => haveAnswer && studentAnswer == Question.Answer;

        public void Answer(ABCAsnwer answer) => (haveAnswer, studentAnswer) = (true, answer);
    }
}
