namespace SirenStreet;

/// <summary>A traveller's right hand, which carries the bag, and the target that steers it.</summary>
public sealed class BaggageCharacterController : Component
{
    public required SceneObject rightHandTarget;
    public required SceneObject rightHand;

    public SceneObject GetRightHand() => rightHand;

    public void SetRightHandTarget(Vector3 pos, Vector3 rot) => rightHandTarget.At(pos).Turned(rot);

    public void DoRightHandTargetMove(Vector3 pos, Vector3 rot, float duration)
    {
        rightHandTarget.TweenLocalPosition(pos, duration);
        rightHandTarget.TweenLocalEuler(rot, duration);
    }
}
