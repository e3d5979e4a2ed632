/*
 * Builds a dog from a breed: a tree of bone objects, a model skinned to them and an animator with
 * five states. Make first sets the bones at the breed's joints, since the skin needs them all, and
 * then registers the clips from DogClips. The finished component keeps hold of the animator and of
 * two points to attach things to.
 */
namespace SirenStreet.Art;

/// <summary>A police dog. Its animator knows the states named here.</summary>
public sealed class Dog : Component
{
    public const string Idle = "Idle", Walk = "Walk", Sniff = "Sniff", Sit = "Sit", Bark = "Bark";

    /// <summary>The metres a second at which its paws do not slide, walking or sniffing.</summary>
    public const float WalkSpeed = 1.8f;

    public required Animator Animator { get; init; }

    /// <summary>Where a leash is clipped on.</summary>
    public required SceneObject Collar { get; init; }

    /// <summary>
    /// Hangs from the root and not from the head bone, so it does not move when the head nods or
    /// the hips drop.
    /// </summary>
    public required SceneObject AboveHead { get; init; }

    public static Dog Make(DogBreed breed)
    {
        var root = new SceneObject(breed.Name);
        var bones = new Dictionary<DogBone, SceneObject>();
        SceneObject hips = Bone(DogBone.Hips, root, breed.Hips);
        SceneObject neck = Bone(DogBone.Neck, hips, breed.Neck);
        SceneObject head = Bone(DogBone.Head, neck, breed.Head);
        Bone(DogBone.Jaw, head, breed.Jaw);
        Bone(DogBone.Tail, hips, breed.TailRoot);
        // Adding twin to a left-hand bone gives its right-hand one: LeftEar + 1 is RightEar. This
        // relies on the order of DogBone.
        foreach ((int side, int twin) in new[] { (-1, 0), (1, 1) })
        {
            Bone(DogBone.LeftEar + twin, head, breed.EarRoot(side));
            Bone(DogBone.LeftForeleg + twin, hips, breed.LegRoot(side, front: true));
            Bone(DogBone.LeftHindLeg + twin, hips, breed.LegRoot(side, front: false));
        }

        // The bones go to the skin in the order of DogBone. A member for which no bone was made
        // above would make the lookup throw.
        root.Add(new Model(Mesh.Of(DogRecipe.Follow, breed)))
            .Skin([.. Enum.GetValues<DogBone>().Select(bone => bones[bone])]);
        return root.Add(new Dog
        {
            Animator = root.Add(new Animator { DefaultFade = 0.15f })
                .State(Idle, DogClips.Idle)
                .State(Walk, DogClips.Walk(breed))
                .State(Sniff, DogClips.Sniff(breed))
                .State(Sit, DogClips.Sit(breed))
                .State(Bark, DogClips.Bark(breed)),
            Collar = new SceneObject("Collar").At(0f, 0.12f, -0.07f).Under(neck),
            AboveHead = new SceneObject("Above head").At(breed.Head + Vector3.Up * 0.55f).Under(root),
        });

        // The breed measures its joints from the dog's origin and not from the parent bone, so
        // they are set as Position once the parent is known.
        SceneObject Bone(DogBone bone, SceneObject parent, Vector3 position)
        {
            bones[bone] = new SceneObject(bone.ToString()).Under(parent);
            bones[bone].Position = position;
            return bones[bone];
        }
    }
}
