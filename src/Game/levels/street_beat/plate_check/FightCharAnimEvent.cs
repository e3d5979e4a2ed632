namespace SirenStreet;

/// <summary>The capture police's scuffle with an arrested driver: a punch and a buzz at each step of it.</summary>
public sealed class FightCharAnimEvent : Component
{
    /// <summary>The event that a capture clip carries at each of its steps.</summary>
    public const string StepEvent = "Fight step";

    public required Animator animator;

    public void OnStepAnimationEvent()
    {
        // The scuffle is the clip's first pass; a clip that loops on is the officer leading the driver off.
        if (animator.NormalisedTime() >= 1f)
            return;

        SoundManager.instance.PlayRandom(WhichSound.Punches);
        Helper.Vibrate(VibrationType.Medium);
    }
}
