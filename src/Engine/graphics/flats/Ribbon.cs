namespace SirenStreet.Engine;

/// <summary>A band through points that turns its face to the camera: what lines and trails have in common.</summary>
public abstract class Ribbon : Component, IFlatDrawable
{
    /// <summary>In metres, at the first point.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>At the last point, where it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="EndWidth"/>
    public Color? EndColor { get; set; }

    /// <summary>Stretched once along the band, left to right.</summary>
    public Texture? Texture { get; set; }

    public bool Additive { get; set; }
    public bool DrawsOnTop { get; set; }

    /// <summary>Faces the sky instead of the camera, like a tyre mark.</summary>
    public bool LiesFlat { get; set; }

    protected abstract int PointCount { get; }

    public void Draw(FlatBatch batch, Camera camera)
    {
        (FlatVertex Left, FlatVertex Right) previous = default;
        for (int i = 0; i < PointCount; i++)
        {
            (FlatVertex Left, FlatVertex Right) next = Rung(i, camera);
            if (i > 0)
                batch.Add(Texture, [previous.Left, next.Left, next.Right, previous.Right], Additive);
            previous = next;
        }
    }

    /// <summary>In the world.</summary>
    protected abstract Vector3 PointAt(int index);

    /// <summary>How far a point has turned from the first width and colour to the last, 0 to 1.</summary>
    protected abstract float ProgressAt(int index);

    protected override void OnEnable() => World.FlatDrawables.Add(this);

    protected override void OnDisable() => World.FlatDrawables.Remove(this);

    private (FlatVertex Left, FlatVertex Right) Rung(int index, Camera camera)
    {
        Vector3 point = PointAt(index);
        float progress = ProgressAt(index);
        Vector3 along = (PointAt(Math.Min(index + 1, PointCount - 1)) - point).Unit
            + (point - PointAt(Math.Max(index - 1, 0))).Unit;
        Vector3 facing = LiesFlat ? Vector3.Up : camera.Object.Position - point;
        Vector3 side = Vector3.Cross(along, facing).Unit * (Maths.Blend(Width, EndWidth ?? Width, progress) / 2f);
        uint color = Color.Blend(Color, EndColor ?? Color, progress).Packed;
        return (new FlatVertex(point + side, new Vector2(progress, 0f), color),
            new FlatVertex(point - side, new Vector2(progress, 1f), color));
    }
}
