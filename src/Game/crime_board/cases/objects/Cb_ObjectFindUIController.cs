/*
 * Shows the player's progress in the photo strip and the two hints. ResetStrip picks the variant
 * and must run first, since Reveal and MarkPhotographed work on the strip that currentCorpse
 * selects. The level controller calls Reveal when a clue is tapped and MarkPhotographed when it is
 * shot, passing the clue's objectID as the slot.
 */
namespace SirenStreet;

/// <summary>The strip of three photos at the top: a clue's picture fills in when found, ticked when shot.</summary>
public sealed class Cb_ObjectFindUIController : Component
{
    public const string SlideState = "slideJilet";

    private const float PopSeconds = 0.8f;
    private const float PopStagger = 0.1f;
    private const float RevealSeconds = 0.75f;
    private const float MarkSeconds = 1f;
    private const float FrameSwell = 1.3f;

    public required SceneObject foundItemParticle;

    /// <summary>0 the tap hint, 1 the photo hint.</summary>
    public required SceneObject[] tutorials;

    /// <summary>
    /// Indexed by variant, as stageParents is, so both need an entry for each variant in the same
    /// order.
    /// </summary>
    public required PhotoSlots[] stageItems;
    public required SceneObject[] stageParents;

    public int currentCorpse;

    private PhotoSlots Slots => stageItems[currentCorpse];

    public void ResetStrip(int variant)
    {
        currentCorpse = variant;
        for (int i = 0; i < stageParents.Length; i++)
            stageParents[i].SetActive(i == variant);
        // Fills and ticks are cleared on the strips of all variants, but only the chosen strip's
        // frames pop in below.
        foreach (PhotoSlots slots in stageItems)
        {
            foreach (Image reveal in slots.reveals)
                reveal.Fill = 0f;
            foreach (SceneObject tick in slots.photoTicks)
                tick.Hide();
        }

        CloseTutorial(0);
        CloseTutorial(1);
        foreach ((int i, SceneObject frame) in Slots.photoBaseUI.Index())
        {
            // A tween left from an earlier game would go on changing the scale after it is set to
            // zero. The frames then start 0.1 apart, so the third begins at 0.2 and is full size
            // at 1 second.
            frame.KillTweens();
            frame.LocalScale = Vector3.Zero;
            frame.TweenScale(1f, PopSeconds).Eased(Ease.OutSine).Delayed(i * PopStagger);
        }

        ShowTutorial(0);
    }

    public void ShowTutorial(int index) => tutorials[index].Show();

    /// <summary>
    /// The input controller calls this on every frame while the pointer is held, so it must do no
    /// harm when the hint is already hidden.
    /// </summary>
    public void CloseTutorial(int index) => tutorials[index].Hide();

    public void Reveal(int slot)
    {
        Image reveal = Slots.reveals[slot];
        // Hidden before it is moved and shown, so that it goes from hidden to shown each time,
        // even if it is still up from the last clue.
        foundItemParticle.Hide();
        foundItemParticle.Rect.AnchoredPosition = Slots.photoBaseUI[slot].Rect.AnchoredPosition;
        foundItemParticle.Show();
        reveal.Fill = 0f;
        reveal.TweenFill(1f, RevealSeconds).Eased(Ease.OutSine);
        CloseTutorial(0);
    }

    public void MarkPhotographed(int slot)
    {
        Slots.jiletAnimations[slot].Play(SlideState, 0, 0f);
        SceneObject frame = Slots.photoBaseUI[slot];
        // The frame jumps to 1.3 and settles back to 1 over a second, while the tick grows from
        // nothing in the same time.
        frame.LocalScale = new Vector3(FrameSwell);
        frame.TweenScale(1f, MarkSeconds);
        SceneObject tick = Slots.photoTicks[slot];
        tick.LocalScale = Vector3.Zero;
        tick.Show();
        tick.TweenScale(1f, MarkSeconds).Eased(Ease.OutBack);
    }
}
