namespace SirenStreet;

/// <summary>A node of a speech tree as written: the line, where each answer leads, and what follows the line.</summary>
/// <param name="Next">The node after each answer, by answer.</param>
/// <param name="DirectNext">The node that <paramref name="Then"/> goes on to.</param>
public sealed record Exchange(QuestionSpeech Line, int[] Next, AfterLine Then = AfterLine.Wait, int DirectNext = 0);

/// <summary>What happens once the suspect has said a line.</summary>
public enum AfterLine
{
    /// <summary>The suspect waits for the answer, or for the decision.</summary>
    Wait,

    /// <summary>Goes straight on to the next line.</summary>
    GoOn,

    /// <summary>Throws the table over first.</summary>
    FlipTable,
}
