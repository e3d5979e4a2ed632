namespace SirenStreet;

/// <summary>For a moment, stamps a red cross on a card whose print did not match, beside the toast.</summary>
public sealed class WrongCardMark : Component
{
    private const float SecondsShown = 0.9f;

    /// <summary>The cross, in a canvas of its own that lies on the bench like the cards.</summary>
    public required SceneObject mark;

    public void Stamp(SceneObject card)
    {
        StopRoutines();
        mark.Hide();
        mark.Position = card.Position;
        mark.Show();
        After(SecondsShown, mark.Hide);
    }

    protected override void OnDisable() => mark.Hide();
}
