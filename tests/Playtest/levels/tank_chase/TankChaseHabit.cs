using SirenStreet.TankLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// Holds a finger on the screen and drags the crosshair onto the suspect's car, and lets go once the reload ring
/// has gone and nothing stands in the way. Played badly, it fires over the roofs and lets the suspect get away.
/// </summary>
public sealed class TankChaseHabit : Habit
{
    // The share of the gap on screen that the finger makes up in a frame.
    private const float Eagerness = 0.3f;
    private const float OnTarget = 45f;

    private static readonly Vector2 Rest = new(540f, 820f);

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { state: TankState.None or TankState.Win } && !Screens.Covered;

    public static TankGameManager? Level => Screens.TopLevel<TankGameManager>();

    public override void Act(Player player)
    {
        TankGameManager level = Level!;
        if (level.state == TankState.Win)
        {
            player.Release();
            player.Look("The wreck");
            return;
        }

        TankAttack attack = level.Object.GetBelow<TankAttack>();
        if (attack.rockets[0] is { isDone: true, explosion.IsPlaying: true })
            player.Shot("A rocket bursts");
        if (!player.IsPressing)
        {
            player.Press(Rest);
            player.Shot("Aiming");
        }

        Vector2 cross = Sight.PointOf(attack.crosshair.Position);
        Vector2 wanted = player.Badly ? new Vector2(60f, 1500f) : Sight.PointOf(Suspect(level) + Vector3.Up * 0.7f);
        Vector2 gap = Vector2.Clamp((wanted - cross) * Eagerness, new Vector2(-50f), new Vector2(50f));
        player.MoveTowards(Vector2.Clamp(player.Finger + gap, new Vector2(40f, 200f), new Vector2(1040f, 1700f)));

        bool ready = attack.reloadTimer > 1f && !attack.fillBar.Object.Active;
        bool lined = (wanted - cross).Length() < OnTarget && ClearShot(level);
        if (ready && (lined || player.Badly))
        {
            player.Release();
            player.Shot("Fire");
        }
    }

    private static Vector3 Suspect(TankGameManager level) =>
        level.Object.GetBelow<TankDamageGetter>().Object.Position;

    // A police car or an oncoming one in the line of fire would take the rocket instead.
    private static bool ClearShot(TankGameManager level)
    {
        SceneObject? first = Physics.CastRay(
            new Ray(level.levelCam.Object.Position,
                Vector3.Normalize(level.Object.GetBelow<TankSight>().AimedAt - level.levelCam.Object.Position)),
            200f, triggers: false)?.Object;
        return first?.Find<TankDamageGetter>() is not null;
    }
}
