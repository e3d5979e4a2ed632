/*
 * Gives each listed figure its own copy of each arm pattern, placed under the figure's rig and
 * aimed at its own hand. Copies are matched by name, so a second run updates them instead of
 * adding more. ClearRigs takes the constraints off again.
 */
namespace SirenStreet;

/// <summary>Copies arm constraints onto every figure that has a rig.</summary>
public sealed class DravoRigSetter : Component
{
    public required SceneObject referenceObj;
    public DravoBone[] twoBonePatterns = [];
    public SceneObject[] humansToCopy = [];

    public enum Side
    {
        LeftHand,
        RightHand,
    }

    public void CopyTwoBonePattern()
    {
        foreach (DravoBone pattern in twoBonePatterns)
        {
            foreach (SceneObject human in humansToCopy)
                CopyTwoBone(pattern, human);
        }
    }

    public void ClearRigs()
    {
        foreach (TwoBoneIk constraint in humansToCopy.SelectMany(human => human.AllBelow<TwoBoneIk>()))
        {
            // The whole object goes, with its target and hint; detaching it also keeps a later
            // Twin from finding it by name.
            constraint.Object.Destroy();
            constraint.Object.SetParent(null);
        }
    }

    // A constraint takes the hand's parent and grandparent for the forearm and the arm.
    private void CopyTwoBone(DravoBone bone, SceneObject human)
    {
        // Figures without a rig are skipped.
        if (human.FindBelow<Rig>() is not { } rig)
            return;

        SceneObject hand = human.Get(bone.side == Side.LeftHand ? BoneNames.LeftHand : BoneNames.RightHand);
        SceneObject pattern = bone.twoBonePattern.Object;
        // The rig is reset first, so that the pattern's local pose means the same under each
        // figure.
        SceneObject copy = Twin(pattern, rig.At(Vector3.Zero).Turned(Vector3.Zero).Scaled(1f).Object);
        TwoBoneIk constraint = copy.Find<TwoBoneIk>() ?? copy.Add(new TwoBoneIk { Tip = hand });
        // A constraint found from an earlier run may hold another tip, so it is set here too.
        constraint.Tip = hand;
        constraint.Target = Twin(pattern.Children[0], copy);
        constraint.Hint = Twin(pattern.Children[1], copy);
    }

    private SceneObject Twin(SceneObject pattern, SceneObject parent)
    {
        // Patterns need distinct names, since two that share one would end up in the same copy.
        SceneObject twin = parent.Find(pattern.Name) ?? referenceObj.Clone().Named(pattern.Name).Under(parent);
        twin.LocalRotation = pattern.LocalRotation;
        return twin.At(pattern.LocalPosition).Scaled(pattern.LocalScale);
    }
}
