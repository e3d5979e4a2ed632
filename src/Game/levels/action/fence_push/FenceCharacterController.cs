using SirenStreet.LomarHelper;

namespace SirenStreet.FenceLevel;

/// <summary>The officer at the fence, and the people who try to get past it.</summary>
public sealed class FenceCharacterController : Component, IResetable
{
    public required Animator fenceAniamtor;
    public required Model body;

    /// <summary>The face, whose "Blend" runs from 0, rested, to 1, spent.</summary>
    public required Animator head;
    public required FencePeopleBehaviours[] immiPeople;

    /// <summary>Moves along with the fence.</summary>
    public required SceneObject parent;

    public FenceAnimationStates animState { get; private set; } = FenceAnimationStates.Taunt;

    public static string NameOf(FenceAnimationStates state) =>
        state == FenceAnimationStates.ArmStrech ? "Arm" : $"{state}";

    public void Reseting()
    {
        immiPeople.SetActive(false);

        // The animator went back to its first state when the level was switched off, and would otherwise be taken
        // to be still in the last one: a second collapse in a row would not be played.
        animState = FenceAnimationStates.Taunt;
    }

    public void PlayAnimation(FenceAnimationStates state, float fadeTime)
    {
        if (state == animState)
            return;

        animState = state;
        fenceAniamtor.CrossFade(NameOf(state), fadeTime);
    }
}
