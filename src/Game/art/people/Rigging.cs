using SirenStreet.LomarHelper;

namespace SirenStreet.Art;

/// <summary>
/// What only some figures need. Constraints become children of one <see cref="Rig"/> and are solved in the order in
/// which they were added, so add aims and the head's reach before the arms.
/// </summary>
public static class Rigging
{
    private const string RigName = "Rig 1";
    private const float HintDistance = 0.5f;

    // Light, so that the usual blast of 1000 throws a figure at a few metres a second. Every body gets the
    // same push, so it is the difference in weight that makes the limbs flail.
    private const float TrunkMass = 2f;
    private const float ArmMass = 0.8f;
    private const float LegMass = 1.2f;

    extension(Person person)
    {
        public Rig Rig() => person.Object.Find(RigName)?.Get<Rig>() ?? new Rig().Named(RigName).Under(person);

        /// <summary>Leads the wrist to a target. Turn the target with <see cref="HandFacing"/>.</summary>
        public TwoBoneIk AddArmIk(Side side) =>
            Reach(person, Bone.LeftHand.On(side), new Vector3(0.6f, -0.7f, -0.5f).On(side));

        public TwoBoneIk AddLegIk(Side side) => Reach(person, Bone.LeftFoot.On(side), Vector3.Forward);

        /// <summary>Bends the back to lead the head to a target, and turns the head as the target is turned.</summary>
        public TwoBoneIk AddHeadIk() => Reach(person, Bone.Head, Vector3.Back);

        /// <summary>Turns the head, or another bone such as the chest, to face something.</summary>
        public AimConstraint AddAim(ISceneNode? source = null, Bone bone = Bone.Head, float limit = 70f) =>
            new AimConstraint { Bone = person[bone], Limit = limit, Sources = source is null ? [] : [source.Object] }
                .Named($"Rig {BoneNames.Of(bone)} aim").Under(person.Rig());

        /// <summary>Gives the bones bodies, kinematic for now. Disable the animator when letting them loose.</summary>
        public RagdollController AddRagdoll()
        {
            Quaternion[] pose = Array.ConvertAll(Joints.Posed, bone => person[bone].LocalRotation);

            // Joints count their limits from straight limbs.
            foreach (Bone bone in Joints.Posed)
                person[bone].LocalRotation = Quaternion.Identity;
            AddBodies(person);
            foreach ((int i, Bone bone) in Joints.Posed.Index())
                person[bone].LocalRotation = pose[i];
            return person.Object.Add(new RagdollController());
        }
    }

    /// <summary>The rotation of a hand, or of its IK target, whose fingers and palm point these ways.</summary>
    public static Quaternion HandFacing(Vector3 fingers, Vector3 palm, Side side) =>
        Quaternion.Facing(Vector3.Cross(palm * -(int)side, -fingers), -fingers);

    // The target starts where the tip is now, and is the constraint's first child; the hint is its second.
    private static TwoBoneIk Reach(Person person, Bone bone, Vector3 bulge)
    {
        SceneObject tip = person[bone];
        var target = new SceneObject(BoneNames.TargetOf(bone));
        var hint = new SceneObject($"Rig {tip.Name}_hint");
        TwoBoneIk reach = new TwoBoneIk { Tip = tip, Target = target, Hint = hint }
            .Named($"Rig {tip.Name}").Holding(target, hint).Under(person.Rig());
        (target.Position, target.Rotation) = (tip.Position, tip.Rotation);
        hint.LocalPosition = person.Object.PointToLocal(tip.Parent!.Position) + bulge * HintDistance;
        return reach;
    }

    private static void AddBodies(Person person)
    {
        Part(Bone.Hips, TrunkMass, new SphereCollider(0.15f), null);
        Part(Bone.Waist, TrunkMass, new SphereCollider(0.14f) { Centre = Vector3.Up * 0.06f }, Spine(20f));
        Part(Bone.Chest, TrunkMass,
            new CapsuleCollider(0.14f, 0.42f) { Axis = Vector3.Right, Centre = Vector3.Up * 0.1f }, Spine(20f));
        Part(Bone.Head, TrunkMass, new SphereCollider(0.24f) { Centre = Vector3.Up * 0.225f }, Spine(35f));
        foreach (Side side in Enum.GetValues<Side>())
        {
            Part(Bone.LeftArm.On(side), ArmMass, Limb(0.065f, 0.26f), new BallJoint { Swing = 150f, Twist = 70f });
            Part(Bone.LeftForearm.On(side), ArmMass, Limb(0.055f, 0.36f), new HingeJoint { Min = -135f, Max = 0f });
            Part(Bone.LeftThigh.On(side), LegMass, Limb(0.085f, 0.36f), new BallJoint { Swing = 85f });
            Part(Bone.LeftShin.On(side), LegMass, Limb(0.08f, 0.43f), new HingeJoint { Min = 0f, Max = 130f });
        }

        static BallJoint Spine(float swing) => new() { Axis = Vector3.Up, Swing = swing };

        static CapsuleCollider Limb(float radius, float length) => new(radius, length)
        {
            Centre = Vector3.Down * length / 2f,
        };

        void Part(Bone bone, float mass, Collider shape, Joint? joint)
        {
            person[bone].With(shape).With(new Body { Mass = mass, IsKinematic = true, SpinDamping = 2f });
            if (joint is null)
                return;

            joint.To = person[Skeleton.ParentOf(bone)].Get<Body>();
            person[bone].Add(joint).MarkRestPose();
        }
    }
}
