namespace SirenStreet.Levels.PullOver;

/// <summary>Builds talk bubbles from the kit's speech bubble. Place either where the tip of its tail goes.</summary>
public static class TalkBubbleScene
{
    private const float TailLength = 48f;

    /// <summary>For a screen.</summary>
    /// <param name="tailAt">A share of the width; with null there is no tail.</param>
    public static PullOverTalkBubble OnScreen(float width = 760f, float? tailAt = 0.5f)
    {
        SpeechBubble bubble = Bubble(width, tailAt);
        return Closed(new PullOverTalkBubble { talktText = bubble.Label, bubbleTransform = bubble.Object }
            .Named("Talk bubble").Sized(width, 0f).Holding(bubble));
    }

    /// <summary>In the scene, turned to the camera and drawn over what lies in front of it.</summary>
    public static PullOverTalkBubble InWorld(float width = 620f, float metresWide = 1.3f, float? tailAt = 0.5f)
    {
        SpeechBubble bubble = Bubble(width, tailAt);
        WorldCanvas canvas = new WorldCanvas { FacesCamera = true, DrawsOnTop = true }.Sized(width)
            .Scaled(metresWide / width).Holding(bubble);
        return Closed(new PullOverTalkBubble { talktText = bubble.Label, bubbleTransform = bubble.Object }
            .Named("Talk bubble").Holding(canvas));
    }

    private static SpeechBubble Bubble(float width, float? tailAt) =>
        Ui.Bubble("", width, tailAt).Pinned(Anchor.Centre, Anchor.Bottom, 0f, TailLength);

    private static PullOverTalkBubble Closed(PullOverTalkBubble talk)
    {
        talk.bubbleTransform.LocalScale = Vector3.Zero;
        return talk;
    }
}
