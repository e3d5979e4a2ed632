using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// Rides low behind the police motorbike at its follow point, swings across the road after it, and leans a little
/// with it, looking at the road ahead of the bike. As the kick's follow point swings round to the front, it turns to
/// look back at both riders. When the officer comes off, it stays where it is and watches the officer fly.
/// </summary>
public sealed class MotoCamera : Component, IResetable
{
    private const float LookAhead = 8f;
    private const float LookHeight = 1.1f;
    private const float RidersHeight = 1.3f;

    /// <summary>Per second: how quickly the camera catches up with the bike's moves about the road.</summary>
    private const float Follow = 6f;

    /// <summary>In metres: the camera never lags further behind, so that the bike stays in the picture.</summary>
    private const float MostLag = 0.6f;

    /// <summary>The share of the bike's lean that the picture leans with.</summary>
    private const float LeanShare = 0.3f;

    public required SceneObject followTarget;

    /// <summary>The steered bike, which the camera follows.</summary>
    public required SceneObject bike;

    /// <summary>The leaning part of the bike.</summary>
    public required SceneObject lean;

    public required SceneObject runner;

    /// <summary>Where the follow point rests while chasing, and where it swings to for the kick.</summary>
    public required MotoWinController kick;

    /// <summary>The police bike, whose rider the camera watches after a fall.</summary>
    public required MotoCrash crash;

    private Vector3 offset;
    private Vector3 watched;

    public void Reseting() => offset = Vector3.Zero;

    protected override void OnLateUpdate()
    {
        if (crash.IsDown)
        {
            watched = Vector3.Lerp(watched, crash.rider.figure.Hips.Position, Maths.Clamp01(Follow * Time.Delta));
            Object.Rotation = Quaternion.Facing(watched - Object.Position);
            return;
        }

        Vector3 away = bike.Position - followTarget.Parent!.Position;
        away.Y = 0f;
        offset = Vector3.Lerp(offset, away, Maths.Clamp01(Follow * Time.Delta));
        if (Vector3.Distance(offset, away) > MostLag)
            offset = away + Vector3.Normalize(offset - away) * MostLag;
        Object.Position = followTarget.Position + offset;

        Vector3 swing = kick.camZoomTargetPos - kick.camFollowTargetPos;
        float turned = Maths.Clamp01(
            Vector3.Dot(followTarget.LocalPosition - kick.camFollowTargetPos, swing) / swing.LengthSquared());
        Vector3 ahead = bike.Position + Vector3.Up * LookHeight + Vector3.Forward * LookAhead;
        Vector3 riders = (bike.Position + runner.Position) / 2f + Vector3.Up * RidersHeight;
        watched = Vector3.Lerp(ahead, riders, turned);
        Vector3 sight = watched - Object.Position;

        float roll = Maths.Wrap(lean.LocalEuler.Z + 180f, 360f) - 180f;
        Object.Rotation = Quaternion.Facing(sight, Quaternion.About(sight, -roll * LeanShare) * Vector3.Up);
    }
}
