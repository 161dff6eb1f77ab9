namespace Tarnwick.SpeechBooks;

/// <summary>A pupil's reading of a picture book, as a learning report hands it to the reader.</summary>
public interface IPupilReading
{
    TeacherRecommendationManager.BookJSONData mBookJSONData { get; }

    /// <summary>In the text codec.</summary>
    string PupilName { get; }

    /// <summary>In page order. A submission that broke off has fewer pages than the book.</summary>
    IReadOnlyList<ReadPage> ReadPages { get; }
}

/// <summary>One page of a pupil's reading: the recording, its stars, its accuracy and the words that were recognised.</summary>
public sealed record ReadPage(AudioClip? Recording, int Stars, int Percent, string Heard);
