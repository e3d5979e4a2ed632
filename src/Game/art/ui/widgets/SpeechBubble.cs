/*
 * Swaps the words, shows the bubble and replays its entrance if it has one, while the tail copies
 * the back's colour each frame.
 */
namespace SirenStreet.Art;

public sealed class SpeechBubble : Component
{
    public required Image Back { get; init; }
    public required Image Tail { get; init; }
    public required Label Label { get; init; }

    /// <summary>Shows the bubble with new words.</summary>
    public void Say(Words words)
    {
        Label.Saying(words);
        this.Show();
        Back.Object.Find<PopIn>()?.Restart();
    }

    protected override void OnLateUpdate() => Tail.Color = Back.Color;
}
