namespace SirenStreet.Engine;

/// <summary>Turns what a <see cref="Graphic"/> draws in its own space into clipped triangles.</summary>
public sealed partial class UiPainter
{
    private const int MaxCorners = 32;

    // Each keeps the points of the surface for which x * X + y * Y + Z is not negative.
    private readonly List<Vector3> cuts = [];
    private readonly FlatVertex[] corners = new FlatVertex[MaxCorners];
    private readonly FlatVertex[] spareCorners = new FlatVertex[MaxCorners];
    private FlatBatch batch = new();
    private Matrix4x4? toWorld;
    private Matrix3x2 placement;
    private float pixelScale;
    private float surfaceZoom;
    private float grey;

    internal UiPainter() { }

    internal float Alpha { get; private set; }

    /// <summary>
    /// Real pixels to one unit of the graphic. It follows scaling in whole octaves, so that a panel that pops in is
    /// not rasterised anew for every frame.
    /// </summary>
    internal float Density
    {
        get
        {
            float zoom = surfaceZoom * MathF.Max(placement[0].Length(), placement[1].Length());
            float octave = MathF.Ceiling(MathF.Log2(zoom / 1.25f));
            return pixelScale * float.Exp2(Math.Clamp(octave, toWorld is null ? -2f : -4f, 2f));
        }
    }

    public State Save() => new(cuts.Count, Alpha, grey);

    public void Restore(State state)
    {
        cuts.RemoveRange(state.Cuts, cuts.Count - state.Cuts);
        (Alpha, grey) = (state.Alpha, state.Grey);
    }

    /// <summary>From now on draws only on that side of a line through the point to which the normal leads.</summary>
    public void KeepSide(Vector2 point, Vector2 normal)
    {
        Vector2 along = Vector2.TransformNormal(new Vector2(normal.Y, -normal.X), placement);
        Vector2 inward = new Vector2(-along.Y, along.X) * MathF.Sign(placement.GetDeterminant());
        cuts.Add(inward.WithZ(-Vector2.Dot(inward, Vector2.Transform(point, placement))));
    }

    public void KeepInside(Rectangle area)
    {
        KeepSide(area.Min, Vector2.UnitX);
        KeepSide(area.Min, Vector2.UnitY);
        KeepSide(area.Max, -Vector2.UnitX);
        KeepSide(area.Max, -Vector2.UnitY);
    }

    /// <summary>False where the area is certainly clipped away or off the screen.</summary>
    public bool Sees(Rectangle area)
    {
        foreach (Vector3 cut in cuts)
        {
            bool anyInside = false;
            for (int corner = 0; corner < 4 && !anyInside; corner++)
                anyInside = Depth(cut, Vector2.Transform(area.Corner(corner), placement)) > 0f;
            if (!anyInside)
                return false;
        }

        return true;
    }

    internal void Begin(FlatBatch target, float realPixels, float zoom, Matrix4x4? surfaceToWorld)
    {
        (batch, pixelScale, surfaceZoom, toWorld) = (target, realPixels, zoom, surfaceToWorld);
        placement = Matrix3x2.Identity;
        Restore(new State(0, 1f, 0f));
        if (toWorld is null)
            KeepInside(new Rectangle(Vector2.Zero, Screen.Size));
    }

    /// <summary>Moves on to another object's space. False where that has shrunk to nothing.</summary>
    internal bool Place(Matrix3x2 toSurface)
    {
        placement = toSurface;
        return MathF.Abs(placement.GetDeterminant()) > 1e-8f;
    }

    internal void Apply(Fade fade) => (Alpha, grey) = (Alpha * Maths.Clamp01(fade.Alpha), MathF.Max(grey, fade.Grey));

    internal void Paint(Graphic graphic)
    {
        State before = Save();
        grey = MathF.Max(grey, graphic.Grey);
        Log.Guard(static call => call.Graphic.Paint(call.Painter), (Graphic: graphic, Painter: this));
        Restore(before);
    }

    /// <summary>Moves a height onto a row of real pixels, where the graphic is upright and unscaled.</summary>
    internal float SnapHeight(float y) => toWorld is null && placement is { M12: 0f, M22: 1f }
        ? MathF.Round((y + placement.M32) * pixelScale) / pixelScale - placement.M32
        : y;

    /// <param name="whole">The picture that the quad is a part of. Its edges are softened where it is tilted.</param>
    private void Quad(Texture? texture, Rectangle area, Rectangle uv, Color color, Rectangle whole)
    {
        if (area.IsEmpty)
            return;

        uint packed = color.WithAlpha(color.A * Alpha).Packed;
        for (int i = 0; i < 4; i++)
            corners[i] = Corner(area.Corner(i), uv.Corner(i), packed);
        AddCorners(texture);

        // The screen's interface is drawn without multisampling.
        if (toWorld is null && MathF.Abs(placement.M12) > 1e-4f)
            Fringe(texture, area, uv, packed, whole);
    }

    /// <summary>Adds a strip, one real pixel wide and fading outwards, to each edge that the area shares.</summary>
    private void Fringe(Texture? texture, Rectangle area, Rectangle uv, uint color, Rectangle whole)
    {
        const uint WithoutAlpha = 0x00FFFFFF;
        for (int first = 0; first < 4; first++)
        {
            (int second, int axis) = ((first + 1) % 4, 1 - first % 2);
            if (MathF.Abs(area.Corner(first)[axis] - whole.Corner(first)[axis]) > 0.01f)
                continue;

            float pixel = 1f / (pixelScale * placement[axis].Length());
            Vector2 outwards = Vector2.Zero.WithElement(axis, first is 1 or 2 ? pixel : -pixel);
            corners[0] = Corner(area.Corner(first), uv.Corner(first), color);
            corners[1] = Corner(area.Corner(second), uv.Corner(second), color);
            corners[2] = Corner(area.Corner(second) + outwards, uv.Corner(second), color & WithoutAlpha);
            corners[3] = Corner(area.Corner(first) + outwards, uv.Corner(first), color & WithoutAlpha);
            AddCorners(texture);
        }
    }

    private FlatVertex Corner(Vector2 point, Vector2 uv, uint color) =>
        new(Vector2.Transform(point, placement).WithZ(0f), uv, color, grey);

    private void AddCorners(Texture? texture)
    {
        int count = 4;
        foreach (Vector3 cut in cuts)
            count = Cut(cut, count);

        if (toWorld is { } matrix)
        {
            for (int i = 0; i < count; i++)
                corners[i] = corners[i] with { Position = Vector3.Transform(corners[i].Position, matrix) };
        }

        batch.Add(texture, corners.AsSpan(0, count));
    }

    private static float Depth(Vector3 cut, Vector2 point) => cut.X * point.X + cut.Y * point.Y + cut.Z;

    private int Cut(Vector3 cut, int count)
    {
        bool anyOutside = false;
        for (int i = 0; i < count; i++)
            anyOutside |= Depth(cut, corners[i].Position.XY) < 0f;
        if (!anyOutside)
            return count;

        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            (FlatVertex start, FlatVertex end) = (corners[i], corners[(i + 1) % count]);
            (float startDepth, float endDepth) = (Depth(cut, start.Position.XY), Depth(cut, end.Position.XY));
            if (startDepth >= 0f)
                spareCorners[kept++] = start;
            if (startDepth * endDepth >= 0f)
                continue;

            float share = startDepth / (startDepth - endDepth);
            spareCorners[kept++] = start with
            {
                Position = Vector3.Lerp(start.Position, end.Position, share),
                Uv = Vector2.Lerp(start.Uv, end.Uv, share),
                Color = Color.Blend(Color.Unpack(start.Color), Color.Unpack(end.Color), share).Packed,
            };
        }

        spareCorners.AsSpan(0, kept).CopyTo(corners);
        return kept;
    }

    public readonly record struct State(int Cuts, float Alpha, float Grey);
}
