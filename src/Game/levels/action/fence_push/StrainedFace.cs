namespace SirenStreet.FenceLevel;

/// <summary>
/// Acts out the face's "Blend": the more spent the officer is, the more his head swells and grimaces.
/// </summary>
public sealed class StrainedFace : Component
{
    private const float Swelling = 0.22f;

    public required Person officer;
    public required FenceCharacterController character;

    protected override void OnLateUpdate()
    {
        float strain = character.head.ValueOf("Blend");
        officer.Head.Scaled(1f + Swelling * strain * strain);

        Mood mood = strain > 0.75f ? Mood.Straining : strain > 0.4f ? Mood.Blowing : Mood.Angry;
        if (character.animState == FenceAnimationStates.Push && officer.Face.Mood != mood)
            officer.Face.Mood = mood;
    }
}
