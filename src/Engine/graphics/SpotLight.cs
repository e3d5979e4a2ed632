namespace SirenStreet.Engine;

/// <summary>
/// A cone of light along its object's +z, which casts no shadows. A model is lit by one spot light at a time: the
/// first enabled of those that reach it.
/// </summary>
public sealed class SpotLight : Component, IFlatDrawable
{
    private const int BeamStrips = 48;

    public Color Color { get; set; } = Color.Hex(0xFFE6A0);

    /// <summary>At 1, what stands in the light shows about its own colour.</summary>
    public float Intensity { get; set; } = 1.4f;

    /// <summary>From edge to edge, in degrees.</summary>
    public float Angle { get; set; } = 30f;

    public float Range { get; set; } = 40f;

    /// <summary>The share of the pool's radius over which its edge fades.</summary>
    public float Softness { get; set; } = 0.2f;

    /// <summary>How strongly the beam itself shows in the air; 0 hides it.</summary>
    public float BeamOpacity { get; set; } = 0.45f;

    /// <summary>The share of the range by which the beam has faded. Let that be before it meets the ground.</summary>
    public float BeamShare { get; set; } = 0.65f;

    /// <summary>
    /// The share of the beam, from the lamp, over which it keeps its full strength before it fades. At 0 it fades
    /// all the way from the lamp, which suits a short beam seen from the side; a long beam seen along its length,
    /// from above, needs to hold, or only a glow at the lamp shows of it.
    /// </summary>
    public float BeamHold { get; set; }

    /// <summary>Takes the world to where the cone has radius z, and ends at z = 1.</summary>
    public Matrix4x4 WorldToCone =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Object.Rotation.Inverted)
        * Matrix4x4.CreateScale(1f / EndRadius, 1f / EndRadius, 1f / Range);

    private float EndRadius => Range * MathF.Tan(Angle * Maths.DegreesToRadians / 2f);

    public bool Reaches(Bounds bounds)
    {
        (Vector3 min, Vector3 max) = bounds.Transformed(WorldToCone);
        float radius = MathF.Min(max.Z, 1f);
        return max.Z > 0f && min.Z < 1f && Vector2.Clamp(Vector2.Zero, min.XY, max.XY).Length() < radius;
    }

    public void Draw(FlatBatch batch, Camera camera)
    {
        if (BeamOpacity <= 0f)
            return;

        // A fan that faces the camera, brightest at the lamp and along its middle.
        Vector3 sideways = Vector3.Cross(Object.Forward, camera.Object.Position - Object.Position).Unit;
        Vector3 across = sideways * (EndRadius * BeamShare);
        Vector3 end = Object.Position + Object.Forward * (Range * BeamShare);
        if (BeamHold > 0f)
        {
            DrawHeld(batch, across, end);
            return;
        }

        for (int strip = 0; strip < BeamStrips; strip++)
        {
            (float left, float right) = (2f * strip / BeamStrips - 1f, 2f * (strip + 1) / BeamStrips - 1f);
            float middle = (left + right) / 2f;
            batch.Add(null,
            [
                new FlatVertex(Object.Position, default, Color.WithAlpha(BeamOpacity * (1f - middle * middle)).Packed),
                new FlatVertex(end + across * left, default, Color.WithAlpha(0f).Packed),
                new FlatVertex(end + across * right, default, Color.WithAlpha(0f).Packed),
            ], additive: true);
        }
    }

    // The fan in two lengths: full strength out to the hold, then fading to the end. A third as many strips, each
    // of three triangles, keep the count of the plain fan; the strength across is set at each edge, so it stays smooth.
    private void DrawHeld(FlatBatch batch, Vector3 across, Vector3 end)
    {
        const int strips = BeamStrips / 3;
        float hold = Maths.Clamp01(BeamHold);
        Vector3 held = Vector3.Lerp(Object.Position, end, hold);
        uint clear = Color.WithAlpha(0f).Packed;
        for (int strip = 0; strip < strips; strip++)
        {
            (float left, float right) = (2f * strip / strips - 1f, 2f * (strip + 1) / strips - 1f);
            float middle = (left + right) / 2f;
            uint lamp = Color.WithAlpha(BeamOpacity * (1f - middle * middle)).Packed;
            uint heldLeft = Color.WithAlpha(BeamOpacity * (1f - left * left)).Packed;
            uint heldRight = Color.WithAlpha(BeamOpacity * (1f - right * right)).Packed;
            (Vector3 nearLeft, Vector3 nearRight) = (held + across * (left * hold), held + across * (right * hold));
            (Vector3 farLeft, Vector3 farRight) = (end + across * left, end + across * right);
            batch.Add(null,
            [
                new FlatVertex(Object.Position, default, lamp),
                new FlatVertex(nearLeft, default, heldLeft),
                new FlatVertex(nearRight, default, heldRight),
            ], additive: true);
            batch.Add(null,
            [
                new FlatVertex(nearLeft, default, heldLeft),
                new FlatVertex(farLeft, default, clear),
                new FlatVertex(farRight, default, clear),
                new FlatVertex(nearRight, default, heldRight),
            ], additive: true);
        }
    }

    protected override void OnEnable()
    {
        World.SpotLights.Add(this);
        World.FlatDrawables.Add(this);
    }

    protected override void OnDisable()
    {
        World.SpotLights.Remove(this);
        World.FlatDrawables.Remove(this);
    }
}
