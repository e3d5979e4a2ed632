/*
 * Draws the living particles as quads, in the world or among the overlays; OnEnable registers the
 * component for just one of the two. Each entry point only picks the axes that the quads lie
 * along, and the shared Draw derives size, turn and colour from the age that Move advances.
 */
using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

public sealed partial class Particles : IFlatDrawable, IOverlay
{
    /// <summary>
    /// When set (before the object is live), the particles are drawn among the overlays at this order, and the
    /// object's position is a point on the <see cref="Screen"/>.
    /// </summary>
    public int? OverlayOrder { get; set; }

    public bool DrawsOnTop { get; set; }

    int IOverlay.Order => OverlayOrder ?? 0;

    void IOverlay.Draw(FlatBatch batch, float pixelScale) => Draw(batch, Vector3.Right, Vector3.Up);

    void IFlatDrawable.Draw(FlatBatch batch, Camera camera)
    {
        if (Settings.LieFlat)
            Draw(batch, Object.Right, Object.Forward);
        else
            Draw(batch, camera.Object.Right, camera.Object.Up);
    }

    private void Draw(FlatBatch batch, Vector3 right, Vector3 up)
    {
        ParticleSettings settings = Settings;
        // Spawn leaves the object's scale out of particles that follow it, so it is applied here;
        // the others already carry it.
        float scale = settings.FollowObject ? Object.Scale.Y : 1f;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(alive))
        {
            float progress = particle.Age / particle.Life;
            Vector3 centre = ToWorld(particle.Position);
            var half = new Vector2(particle.Size * settings.SizeOverLife.At(progress) * scale / 2f);
            // Tumbling squashes the height: full at 0 degrees, nothing at 90, mirrored beyond.
            half.Y *= Maths.Cos(particle.Tumble * particle.Age);

            float angle = particle.Angle + particle.Spin * particle.Age;
            if (settings.Stretch > 0f)
            {
                // Going through ToWorld turns and scales a velocity held in the object's space.
                Vector3 flight = ToWorld(particle.Position + particle.Velocity * settings.Stretch) - centre;
                var seen = new Vector2(Vector3.Dot(flight, right), Vector3.Dot(flight, up));
                angle = MathF.Atan2(seen.Y, seen.X) * Maths.RadiansToDegrees;
                // Only motion across the quad's plane lengthens it: 4 units a second with a
                // Stretch of 0.1 adds 0.2 to the half width.
                half.X += seen.Length() / 2f;
            }

            Color color = Color.Blend(particle.Color, settings.EndColor ?? particle.Color, progress);
            (float sin, float cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
            batch.AddQuad(settings.Texture, centre,
                (right * cos + up * sin) * half.X, (up * cos - right * sin) * half.Y,
                color.WithAlpha(color.A * settings.AlphaOverLife.At(progress)), settings.Additive);
        }
    }
}
