namespace SirenStreet.Art;

/// <summary>
/// A figure made by <see cref="People.Make"/>: its bones, the places to attach things, and what it wears.
/// </summary>
public sealed class Person : Component
{
    private static readonly Side[] Sides = [Side.Left, Side.Right];

    private Look look = Cast.Student;
    private bool hasInsignia;
    private bool wasLimp;

    public Model Model => field ??= Object.Get<Model>();

    /// <summary>Has a state for each of <see cref="Clips"/>, and starts in Idle.</summary>
    public Animator Animator => field ??= Object.Get<Animator>();

    public Face Face => field ??= this[Bone.Face].Get<Face>();

    public Look Look { get => look; set => SetLook(value); }

    /// <summary>While set, the hand keeps this shape whatever the clip says.</summary>
    public HandShape? LeftHandShape { get; set; }

    /// <inheritdoc cref="LeftHandShape"/>
    public HandShape? RightHandShape { get; set; }

    public SceneObject Hips => this[Bone.Hips];
    public SceneObject Head => this[Bone.Head];

    /// <summary>Clear of hair and hats, for markers and stars.</summary>
    public SceneObject HeadTop => Socket(Bone.Face, nameof(HeadTop), new Vector3(0f, 0.36f, 0f));

    public SceneObject Mouth => Socket(Bone.Face, nameof(Mouth), Features.OnMouth(0f));

    public SceneObject Chest =>
        Socket(Bone.Chest, "ChestFront", TorsoMesh.ShapeOf(Look).Front(0f, 1.12f) - Skeleton.PositionOf(Bone.Chest));

    public SceneObject this[Bone bone] => Model.Bones[(int)bone];

    /// <summary>The middle of the fist: +y comes out by the thumb, like a baton, and +z ahead, like a barrel.</summary>
    public SceneObject Grip(Side side) =>
        Socket(Bone.LeftHand.On(side), $"{side}Grip", new Vector3(-0.04f, -0.095f, 0f).On(side),
            new Vector3(90f, 0f, 0f));

    /// <summary>
    /// On the outside of the upper arm, facing +z away from it, with +y up. There is room for 0.08 square.
    /// </summary>
    public SceneObject ArmInsignia(Side side) => Insignia(Bone.LeftArm.On(side), $"{side}ArmInsignia",
        new Vector3(0.068f * ArmMesh.Girth(Look) + Padding, -0.05f, 0f).On(side), new Vector3(0f, 90f * (int)side, 0f));

    /// <summary>On top of the shoulder, facing +z up from it, with +y towards the neck.</summary>
    public SceneObject ShoulderInsignia(Side side) => Insignia(Bone.Chest, $"{side}ShoulderInsignia",
        new Vector3(0.165f, 0.243f + Padding + 0.06f * MathF.Max(0f, ArmMesh.Girth(Look) - 1f), 0f).On(side),
        new Vector3(-72f, 90f * (int)side, 0f));

    private float Padding => Look.Outfit.Has(Wear.ShoulderPads) ? 0.025f : 0.003f;

    /// <summary>Changes into another look. Bones, clips and whatever is attached stay.</summary>
    public void SetLook(Look look)
    {
        this.look = look;
        Model.Mesh = FigureMesh.Of(look);
        Face.Manner = look.Manner;
        if (!hasInsignia)
            return;

        // Asking for a socket again fits it to the new build.
        foreach (Side side in Sides)
        {
            ArmInsignia(side);
            ShoulderInsignia(side);
        }
    }

    /// <summary>Puts a prop in a hand, keeping its local pose, and closes the hand round it.</summary>
    public T Hold<T>(T prop, Side side = Side.Right) where T : class, ISceneNode
    {
        if (side == Side.Left)
            LeftHandShape = HandShape.Grip;
        else
            RightHandShape = HandShape.Grip;
        return prop.Under(Grip(side));
    }

    /// <summary>Takes a stance at once: for a portrait, or in a scene while the animator is disabled.</summary>
    public Person Posed(Stance stance)
    {
        var joints = new Joints(stance);
        Hips.LocalPosition = joints.Hips;
        foreach (Bone bone in Joints.Posed)
            this[bone].LocalRotation = joints[bone];
        Settle();
        return this;
    }

    /// <summary>Takes the pose that a clip has at some second, in a scene or not.</summary>
    public Person Posed(Clip clip, float seconds)
    {
        Animator.Sample(clip, seconds);
        Settle();
        return this;
    }

    protected override void OnLateUpdate()
    {
        // Clips only turn bones, so they would never close the gaps that a tumble leaves in a ragdoll's joints.
        if (Hips.Find<Body>() is { } body)
        {
            if (wasLimp && body.IsKinematic)
                Skeleton.CloseJoints(Model.Bones);
            wasLimp = !body.IsKinematic;
        }

        Settle();
    }

    private void Settle()
    {
        foreach (Side side in Sides)
        {
            // Elbows and knees take half of the bend, which keeps them round.
            Halve(Bone.LeftElbow.On(side), Bone.LeftForearm.On(side));
            Halve(Bone.LeftKnee.On(side), Bone.LeftShin.On(side));
            if ((side == Side.Left ? LeftHandShape : RightHandShape) is not { } shape)
                continue;

            foreach (Bone digit in Joints.Digits)
                this[digit.On(side)].LocalRotation = shape.TurnOf(digit, side);
        }
    }

    private void Halve(Bone joint, Bone lower) =>
        this[joint].At(this[lower].LocalPosition).LocalRotation =
            Quaternion.Lerp(Quaternion.Identity, this[lower].LocalRotation, 0.5f);

    private SceneObject Insignia(Bone bone, string name, Vector3 position, Vector3 angles)
    {
        hasInsignia = true;
        return Socket(bone, name, position, angles);
    }

    // Made when first asked for, since most figures need none.
    private SceneObject Socket(Bone bone, string name, Vector3 position, Vector3 angles = default) =>
        (this[bone].Find(name) ?? new SceneObject(name).Under(this[bone])).At(position).Turned(angles);
}
