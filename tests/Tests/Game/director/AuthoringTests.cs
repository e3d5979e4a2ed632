/*
 * Checks two scene-authoring helpers: one passes chosen transform values from a source tree to
 * same-named objects, the other copies a two-bone constraint onto rigged characters. Both tests
 * build small object trees in memory and run the setter directly; the second also steps the engine
 * so that the constraint can move the hand.
 */
using SirenStreet.Art;

namespace SirenStreet.Tests;

public sealed class AuthoringTests : EngineTest
{
    [Fact]
    public void OnlyTheChosenValuesGoToNamesakesAtAnyDepth()
    {
        var hand = new SceneObject("Hand");
        new TransformSetter
        {
            // The source hand is scaled by 2 but only position is asked for, so the target keeps a
            // scale of one. "Cuff" puts the target one level deeper than the source, and "Armless"
            // has no object and must not stop the run.
            mainTransform = new("Source", new SceneObject("Arm", new SceneObject("Hand").At(1f, 2f, 3f).Scaled(2f))),
            subTransforms = [new("Armless"), new("Target", new SceneObject("Arm", new SceneObject("Cuff", hand)))],
            setChildrens = true,
            setPosition = true,
        }.SetSelectedOptions();

        Assert.Equal((new Vector3(1f, 2f, 3f), Vector3.One), (hand.LocalPosition, hand.LocalScale));
    }

    [Fact]
    public void ACopiedConstraintLeadsTheHandAndIsNotDoubled()
    {
        var goal = new Vector3(0.3f, 1.3f, 0.3f);
        Person man = Spawn(People.Make(Cast.Chef));
        man.Rig();
        TwoBoneIk pattern = new TwoBoneIk { Tip = new SceneObject("Hand") }
            .Holding(new SceneObject("Goal").At(goal), new SceneObject("Elbow").At(1f, 0f, 0f));
        var setter = new DravoRigSetter
        {
            referenceObj = new SceneObject("Empty"),
            twoBonePatterns = [new(DravoRigSetter.Side.RightHand, pattern)],
            humansToCopy = [new SceneObject("No rig"), man.Object],
        };

        setter.CopyTwoBonePattern();
        // Copying again must leave a single constraint, as the count below shows.
        setter.CopyTwoBonePattern();
        Step(2);
        Assert.Single(man.Object.AllBelow<TwoBoneIk>());
        AssertNear(goal, man[Bone.RightHand].Position);

        setter.ClearRigs();
        Assert.Empty(man.Object.AllBelow<TwoBoneIk>());
        Step();
    }
}
