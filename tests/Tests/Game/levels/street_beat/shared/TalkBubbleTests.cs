/*
 * Checks the talk bubble's opening animation and its immediate closing, both for the one on screen
 * and the one in the world. Opening sets the text at once and grows the bubble over about half a
 * second; closing clears both without waiting.
 */
using SirenStreet.Levels.PullOver;

namespace SirenStreet.Tests;

public sealed class TalkBubbleTests : EngineTest
{
    public static TheoryData<string> Kinds => ["screen", "world"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ABubbleBouncesOpenWithItsWordsAndSnapsShut(string kind)
    {
        PullOverTalkBubble bubble = Make(kind);
        Assert.False(bubble.IsOpen);

        bubble.OpenBubble("Evening, officer.");
        Assert.Equal("Evening, officer.", bubble.talktText.Text);
        StepSeconds(0.25f);
        Assert.InRange(bubble.bubbleTransform.LocalScale.X, 0.01f, 1f);
        StepSeconds(0.3f);
        AssertNear(Vector3.One, bubble.bubbleTransform.LocalScale);
        Assert.True(bubble.IsOpen);

        bubble.CloseBubble();
        Assert.Equal("", bubble.talktText.Text);
        AssertNear(Vector3.Zero, bubble.bubbleTransform.LocalScale);
        // Nothing may grow the bubble again once it is shut.
        Step(40);
        AssertNear(Vector3.Zero, bubble.bubbleTransform.LocalScale);

        // Closing a bubble that is already closed must do no harm.
        bubble.CloseBubble();
        Assert.False(bubble.IsOpen);
    }

    [Fact]
    public void OpeningAgainMidBounceStartsOverWithTheNewWords()
    {
        PullOverTalkBubble bubble = Make("screen");
        bubble.OpenBubble("First");
        StepSeconds(0.3f);
        bubble.OpenBubble("Second");
        Assert.Equal("Second", bubble.talktText.Text);
        Step();
        // One frame after reopening the scale is near zero again, so the bounce restarts instead
        // of going on from where it was.
        Assert.True(bubble.bubbleTransform.LocalScale.X < 0.2f);
        StepSeconds(0.5f);
        AssertNear(Vector3.One, bubble.bubbleTransform.LocalScale);
    }

    /// <summary>
    /// The world bubble is what Spawn returns, while the screen one has to be found below its
    /// screen.
    /// </summary>
    private static PullOverTalkBubble Make(string kind) => kind == "world"
        ? Spawn(TalkBubbleScene.InWorld())
        : Spawn(Ui.Screen("Test", UiOrder.Level, TalkBubbleScene.OnScreen())).Object.FindBelow<PullOverTalkBubble>()!;
}
