using SirenStreet.Rescue;

namespace SirenStreet.Playtest;

/// <summary>How a finger steers the first-person aim: a little of the way to the mark on each frame.</summary>
public static class FirstPersonAim
{
    /// <summary>Where the finger comes down: clear of the buttons.</summary>
    public static readonly Vector2 Rest = new(540f, 760f);

    // The share of the gap that the finger makes up in a frame, and the most it moves.
    private const float Eagerness = 0.25f;
    private const float Stride = 40f;
    private const float Margin = 140f;

    /// <summary>
    /// One frame's move of a held finger towards the mark. A reload lifts the hold, and the finger must come down
    /// again; so must a finger that has strayed near the edge.
    /// </summary>
    public static void Steer(Player player, PlayerRotator aim, RescueInputManager trigger, Vector3 mark)
    {
        if (!trigger.isInputDown || !Comfortable(player.Finger))
        {
            player.Release();
            player.Press(Rest);
        }

        Vector2 gap = TurnTo(aim, mark) * aim.inputs.interpolationDivider;
        player.MoveTowards(player.Finger + Vector2.Clamp(gap * Eagerness, new Vector2(-Stride), new Vector2(Stride)));
    }

    /// <summary>How far the aim must turn to fall on the point, in degrees right and up.</summary>
    private static Vector2 TurnTo(PlayerRotator aim, Vector3 point)
    {
        SceneObject turning = aim.rotatingObject;
        Vector3 local = turning.Parent!.PointToLocal(point) - turning.LocalPosition;
        float yaw = MathF.Atan2(local.X, local.Z) * Maths.RadiansToDegrees;
        float pitch = -MathF.Atan2(local.Y, new Vector2(local.X, local.Z).Length()) * Maths.RadiansToDegrees;
        Vector3 now = turning.LocalEuler;
        return new Vector2(Signed(yaw - now.Y), Signed(now.X - pitch));

        static float Signed(float degrees) => (degrees % 360f + 540f) % 360f - 180f;
    }

    private static bool Comfortable(Vector2 finger) =>
        finger.X > Margin && finger.X < Screen.Size.X - Margin && finger.Y > 300f && finger.Y < Screen.Size.Y - 400f;
}
