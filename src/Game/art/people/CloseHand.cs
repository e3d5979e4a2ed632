namespace SirenStreet.Art;

/// <summary>
/// A hand and forearm for first-person views, at a figure's scale. The wrist is at the origin, the fingers point
/// along +z and the palm faces down; the arm runs back out of the picture.
/// </summary>
public sealed class CloseHand : Component
{
    private const float ShapeSpeed = 18f;

    private HandShape shown = HandShape.Relaxed;

    public required Side Side { get; init; }

    /// <summary>The fingers move into it within a few frames.</summary>
    public HandShape Shape { get; set; } = HandShape.Relaxed;

    /// <summary>How much the fingers rummage, 0 to 1.</summary>
    public float Wiggle { get; set; }

    public Model Model => field ??= Object.GetBelow<Model>();

    /// <summary>Turn this to bend the hand on its arm.</summary>
    public SceneObject Wrist => Model.Bones[CloseHandMesh.Palm];

    /// <summary>Turn this to swing the arm about the wrist, leaving the hand where it is.</summary>
    public SceneObject Forearm => Model.Bones[CloseHandMesh.Forearm];

    /// <inheritdoc cref="Person.Grip"/>
    public SceneObject Grip => Wrist.Get(nameof(Grip));

    public SceneObject Fingertip => Wrist.Get(nameof(Fingertip));

    public static CloseHand Make(Look look, Side side = Side.Right)
    {
        SceneObject[] bones = [new(nameof(Forearm)), new(nameof(Wrist)), .. new SceneObject[CloseHandMesh.DigitBones]];
        var model = new Model { ForcedDetail = Detail.Fine }.Holding(bones[0], bones[1]);
        foreach ((int number, CloseHandMesh.Digit digit) in CloseHandMesh.Digits.Index())
        {
            SceneObject parent = bones[CloseHandMesh.Palm];
            for (int joint = 0; joint < CloseHandMesh.JointsPerDigit; joint++)
            {
                parent = bones[CloseHandMesh.BoneOf(number, joint)] = new SceneObject($"Digit{number}Joint{joint}")
                    .Under(parent);
                parent.At(joint == 0 ? digit.Root.On(side) : Vector3.Forward * digit.Segment);
            }

            if (number == CloseHandMesh.Index)
                new SceneObject(nameof(Fingertip)).At(Vector3.Forward * digit.Segment).Under(parent);
        }

        new SceneObject(nameof(Grip)).At(0f, -0.042f, 0.095f).Turned(0f, 0f, 90f * (int)side)
            .Under(bones[CloseHandMesh.Palm]);
        CloseHand hand = new CloseHand { Side = side }.Holding(model.Skin(bones));
        hand.SetLook(look);
        hand.Curl(0f);
        return hand;
    }

    public void SetLook(Look look) => Model.Mesh = CloseHandMesh.Of(look, Side);

    /// <inheritdoc cref="Person.Hold"/>
    public T Hold<T>(T prop) where T : class, ISceneNode
    {
        shown = Shape = HandShape.Grip;
        Curl(0f);
        return prop.Under(Grip);
    }

    protected override void OnEnable() => shown = Shape;

    protected override void OnLateUpdate()
    {
        shown = Floats.Mix(shown, Shape, Maths.Clamp01(ShapeSpeed * Time.FrameLength));
        Curl(Time.Now);
    }

    private void Curl(float seconds)
    {
        int sign = (int)Side;
        for (int digit = CloseHandMesh.Index; digit < CloseHandMesh.Digits.Length; digit++)
        {
            float curl = (digit == CloseHandMesh.Index ? shown.Index : shown.Fingers)
                + Wiggle * 0.22f * MathF.Sin(seconds * 12f + digit);
            float fan = (digit - 2.3f) * 9f * (1f - Maths.Clamp01(curl * 1.2f));
            Turn(digit, 0, 76f * curl, fan * sign, 0f);
            Turn(digit, 1, 88f * curl, 0f, 0f);
            Turn(digit, 2, 55f * curl, 0f, 0f);
        }

        float closed = MathF.Max(0f, shown.Thumb);
        float raised = MathF.Min(0f, shown.Thumb);
        Turn(CloseHandMesh.Thumb, 0, 14f + 32f * closed + 20f * raised, (-44f + 22f * closed + 70f * raised) * sign,
            65f * sign);
        Turn(CloseHandMesh.Thumb, 1, 28f * shown.Thumb, 0f, 0f);
        Turn(CloseHandMesh.Thumb, 2, 42f * shown.Thumb, 0f, 0f);
    }

    private void Turn(int digit, int joint, float x, float y, float z) =>
        Model.Bones[CloseHandMesh.BoneOf(digit, joint)].LocalRotation = Quaternion.Euler(x, y, z);
}
