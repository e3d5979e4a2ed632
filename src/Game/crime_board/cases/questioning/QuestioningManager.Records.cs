namespace SirenStreet;

public sealed partial class QuestioningManager
{
    /// <summary>What the suspect does with body and face.</summary>
    public enum Gesture
    {
        Idle,
        Angry,
        Scare,
        Talk,

        /// <summary>Throws the table over.</summary>
        Devirme,
        Sad,
    }

    /// <summary>An answer the player can give.</summary>
    /// <param name="showDecisionScreen">Whether the decision follows this answer.</param>
    public sealed record Choice(int messageLocalID, bool showDecisionScreen = false);

    /// <summary>One node of a speech tree.</summary>
    /// <param name="choiceSpeechIndexes">The node that follows each answer.</param>
    /// <param name="directNextSpeechIndex">The node handed on once the line has been said.</param>
    public sealed class Speech(QuestionSpeech currentSpeech, int[] choiceSpeechIndexes, int directNextSpeechIndex = 0)
    {
        public QuestionSpeech currentSpeech = currentSpeech;
        public int[] choiceSpeechIndexes = choiceSpeechIndexes;
        public int directNextSpeechIndex = directNextSpeechIndex;

        /// <summary>Raised once the line has been said, with the node at <see cref="directNextSpeechIndex"/>.</summary>
        public event Action<Speech>? afterSuspectTalkAction;

        public bool HasHandlers => afterSuspectTalkAction is not null;

        public void Raise(Speech next) => afterSuspectTalkAction?.Invoke(next);
    }

    /// <summary>One suspect: the figure, what is thrown on the table, and the speech tree.</summary>
    public sealed class CheckStage
    {
        public required SceneObject body;
        public required Animator bodyAnimator;
        public required Face headAnimator;
        public required PropThrow gunAnimator;
        public required Speech[] speechies;
    }
}
