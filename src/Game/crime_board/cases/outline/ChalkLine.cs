namespace SirenStreet;

/// <summary>
/// A line of chalk lying on the floor: a soft, grainy band through points, whose grain stays where it was laid as
/// the line grows, as chalk on a floor would.
/// </summary>
public sealed class ChalkLine : Component, IFlatDrawable
{
    /// <summary>In this object's space. Write to them in place to move the line.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>In metres, across the band with its soft edges.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The grain, which runs along the band and repeats.</summary>
    public required Texture Grain { get; init; }

    /// <summary>In metres of line: how often the grain repeats.</summary>
    public float GrainLength { get; set; } = 0.5f;

    public void Draw(FlatBatch batch, Camera camera)
    {
        uint color = Color.Packed;
        float walked = 0f;
        (FlatVertex Left, FlatVertex Right) previous = default;
        for (int i = 0; i < Points.Length; i++)
        {
            Vector3 point = Object.PointToWorld(Points[i]);
            if (i > 0)
                walked += Vector3.Distance(point, Object.PointToWorld(Points[i - 1]));
            Vector3 along = (At(i + 1) - point).Unit + (point - At(i - 1)).Unit;
            Vector3 side = Vector3.Cross(along, Vector3.Up).Unit * (Width / 2f);
            float u = walked / GrainLength;
            (FlatVertex Left, FlatVertex Right) next =
                (new FlatVertex(point + side, new Vector2(u, 0f), color),
                    new FlatVertex(point - side, new Vector2(u, 1f), color));
            if (i > 0)
                batch.Add(Grain, [previous.Left, next.Left, next.Right, previous.Right]);
            previous = next;
        }
    }

    protected override void OnEnable() => World.FlatDrawables.Add(this);

    protected override void OnDisable() => World.FlatDrawables.Remove(this);

    private Vector3 At(int index) => Object.PointToWorld(Points[Math.Clamp(index, 0, Points.Length - 1)]);
}
