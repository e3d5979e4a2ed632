namespace SirenStreet.Playtest;

/// <summary>
/// Steers the x-ray lens onto the hiding place and holds it there until the weapon comes out, then rubs the brush to
/// and fro over the weapon until the prints show. Played badly, it first sweeps the lens over empty corners.
/// </summary>
public sealed class WeaponHabit : Habit
{
    // How far a finger must go to carry a tool across a pixel of the screen, about.
    private const float FingerPerPixel = 0.6f;
    private const float RubWidth = 90f;

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null;

    public static Cb_MurderWeaponLevelManager? Level => Screens.TopLevel<Cb_MurderWeaponLevelManager>();

    public override void Act(Player player)
    {
        Cb_MurderWeaponLevelManager level = Level!;
        if (level._xrayController.isControllerActive)
            Search(player, level);
        else if (level._fingerPrintController.isControllerActive && Sight.Shows(level._fingerPrintController))
            Dust(player, level);
    }

    private static void Search(Player player, Cb_MurderWeaponLevelManager level)
    {
        Cb_MurderWeaponXrayController lens = level._xrayController;
        player.Look("The room");
        player.Press(Sight.PointOf(lens.middlePointToRay.Position));
        if (player.Badly)
        {
            player.MoveTo(player.Finger + new Vector2(-380f, 260f), 800f);
            player.Wait(0.6f);
            player.Shot("Nothing there");
        }

        // Steer by what the screen shows: the lens's middle towards the hidden weapon.
        player.WaitAtMost(8f, () =>
        {
            if (!lens.isControllerActive || lens.isWorldCanvasOpened)
                return true;

            Vector2 lensAt = Sight.PointOf(lens.middlePointToRay.Position);
            Vector2 gap = Sight.PointOf(level.Stage.fakeWeapon.Position) - lensAt;
            player.MoveTowards(player.Finger + gap * FingerPerPixel, 900f);
            return false;
        });
        player.Shot("The lens on the weapon");
        player.WaitUntil(() => !lens.isControllerActive, "the gauge to fill");
        player.Release();
        player.Shot("Found");
    }

    private static void Dust(Player player, Cb_MurderWeaponLevelManager level)
    {
        Cb_MurderWeaponFingerPrintController brush = level._fingerPrintController;
        player.Look("The weapon");
        player.Press(Sight.PointOf(brush.Object.Position));
        // A person brushes the middle of the weapon first, and that is where its prints are.
        Vector2 prints = Sight.PointOf(level.Stage.realWeapon.Get("Prints").Position);
        player.WaitAtMost(6f, () =>
        {
            if (!brush.weaponBrush.IsActive)
                return true;

            float side = MathF.Sin(Time.Now * 9f) * RubWidth;
            Vector2 gap = prints + new Vector2(side, 0f) - Sight.PointOf(brush.Object.Position);
            player.MoveTowards(player.Finger + gap * FingerPerPixel, 1500f);
            return false;
        });
        player.Shot("Dusting");
        player.Release();
        player.WaitUntil(() => level.IsSolved, "the prints");
        player.Look("The prints", 0.5f);
    }
}
