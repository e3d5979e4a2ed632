namespace SirenStreet.BombDefuseLevel;

/// <summary>
/// A wire, as a chain of nodes that springs towards an easy curve between its ends, in its parent's space. Where it
/// meets another it does not push that aside but climbs over it, so wires in the right order always come apart.
/// </summary>
public sealed class Cable : Component
{
    public const int NodeCount = 30;
    public const float Radius = 0.115f;

    private const float Spring = 0.035f;
    private const float SpeedKept = 0.86f;
    private const float Stiffness = 0.3f;
    private const float Slackening = 0.06f;

    // How far a wire strays from its curve: a tangled one lies in loops.
    private const float TidySlack = 0.07f, TangledSlack = 0.5f;

    /// <summary>One of the model's bones for each node.</summary>
    public required Model model;
    public required SceneObject plugEnd;

    /// <summary>Gives each wire loops of its own, in degrees.</summary>
    public required float phase;

    private readonly Vector2[] before = new Vector2[NodeCount];
    private readonly float[] heights = new float[NodeCount];
    private float slack;

    public SceneObject Start { get; set; } = null!;

    public Vector2[] Nodes { get; } = new Vector2[NodeCount];

    /// <summary>How far each node must stand off the board to clear the wires beneath it.</summary>
    public float[] Clearance { get; } = new float[NodeCount];

    public bool IsTangled { get; set; }

    public Vector3 Top => Object.PointToLocal(Start.Position);

    public Vector3 Foot => Object.PointToLocal(plugEnd.Position);

    /// <summary>Lays the wire at rest.</summary>
    public void Regenerate()
    {
        slack = IsTangled ? TangledSlack : TidySlack;
        (Vector3 top, Vector3 foot) = (Top, Foot);
        for (int i = 0; i < NodeCount; i++)
            before[i] = Nodes[i] = RestOf(i, top, foot);
        Array.Clear(heights);
    }

    public void Simulate()
    {
        slack = Maths.Blend(slack, IsTangled ? TangledSlack : TidySlack, Slackening);
        (Vector3 top, Vector3 foot) = (Top, Foot);
        for (int i = 1; i < NodeCount - 1; i++)
        {
            Vector2 speed = (Nodes[i] - before[i]) * SpeedKept;
            before[i] = Nodes[i];
            Nodes[i] += speed + (RestOf(i, top, foot) - Nodes[i]) * Spring;
        }

        // A jerk at the plug runs up the wire, as each node is drawn towards its neighbours.
        (Nodes[0], Nodes[^1]) = (top.XY, foot.XY);
        for (int i = NodeCount - 2; i > 0; i--)
            Nodes[i] = Vector2.Lerp(Nodes[i], (Nodes[i - 1] + Nodes[i + 1]) / 2f, Stiffness);
    }

    public void Pose()
    {
        (Vector3 top, Vector3 foot) = (Top, Foot);
        for (int i = 0; i < NodeCount; i++)
        {
            // The wire arches over a crossing instead of kinking at it.
            float wanted = 0f;
            for (int near = Math.Max(0, i - 5); near <= Math.Min(NodeCount - 1, i + 5); near++)
                wanted = MathF.Max(wanted, Clearance[near] * Maths.Smooth(1.15f - Math.Abs(near - i) / 5f));

            float along = i / (NodeCount - 1f);
            heights[i] = Maths.Blend(heights[i], wanted * Maths.Clamp01(8f * MathF.Min(along, 1f - along)), 0.4f);
            model.Bones[i].LocalPosition = Nodes[i].WithZ(Maths.Blend(top.Z, foot.Z, along) - heights[i]);
        }

        for (int i = 0; i < NodeCount; i++)
        {
            Vector3 ahead = model.Bones[Math.Min(i + 1, NodeCount - 1)].LocalPosition
                - model.Bones[Math.Max(i - 1, 0)].LocalPosition;
            model.Bones[i].LocalRotation = Quaternion.FromTo(Vector3.Down, ahead);
        }
    }

    private Vector2 RestOf(int node, Vector3 top, Vector3 foot)
    {
        float along = node / (NodeCount - 1f);
        float loops = slack * Maths.Sin(phase + 470f * along) * MathF.Pow(Maths.Sin(180f * along), 2f);
        return new Vector2(Maths.Blend(top.X, foot.X, Maths.Smooth(along)) + loops, Maths.Blend(top.Y, foot.Y, along));
    }
}
