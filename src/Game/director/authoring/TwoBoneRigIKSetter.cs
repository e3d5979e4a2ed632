namespace SirenStreet;

/// <summary>An author's note of which limbs a rig leads.</summary>
public sealed class TwoBoneRigIKSetter : Component
{
    public bool Head;
    public bool leftHand;
    public bool rightHand;
    public bool leftLeg;
    public bool rightLeg;
    public SceneObject? rigTransform;
    public List<SceneObject> rigTransforms = [];
}
