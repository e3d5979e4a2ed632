namespace SirenStreet;

/// <summary>The capture police's scuffle with an arrested driver: a punch and a buzz at each step of it.</summary>
public sealed class FightCharAnimEvent : Component
{
    /// <summary>The event that a capture clip carries at each of its steps.</summary>
    public const string StepEvent = "Fight step";

    public void OnStepAnimationEvent()
    {
        SoundManager.instance.PlayRandom(WhichSound.Punches);
        Helper.Vibrate(VibrationType.Medium);
    }
}
