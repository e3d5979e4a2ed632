/*
 * Plays the weapon case and, before play in the even variant, checks the room's layout as the
 * camera sees it. Enter waits for the screen to clear, then ExpectEverySackSeen projects the crate
 * to a box on the screen and tests the middle of each sack against it.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// Both weapons, found by the lens and dusted. Played badly, the lens looks elsewhere first. In the kitchen, the
/// lens must see every sack where the weapon might be: none stands behind the crate.
/// </summary>
public sealed class WeaponScenario : CaseScenario
{
    private const float SackMiddle = 0.4f;
    private const float CrateSide = 1f;

    public override string Name => "case-weapon";

    public override CaseKind Kind => CaseKind.Weapon;

    protected override void Enter(Player player)
    {
        base.Enter(player);
        player.WaitUntil(() => !Screens.Covered, "the room");
        if (player.Variant % 2 == 0)
            ExpectEverySackSeen();
    }

    private static void ExpectEverySackSeen()
    {
        Cb_MurderWeaponLevelManager level = Screens.TopLevel<Cb_MurderWeaponLevelManager>()!;
        SceneObject room = level.sceneCrime[0].Children.First(child => child.Name == "Crime room");
        Vector3 eye = level.levelCam.Object.Position;
        Vector3 crate = room.PointToWorld(PizzeriaKitchen.CrateSpot);
        // Starts inside out, so that the first corner sets both ends.
        var crateBox = new Rectangle(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // The bits of the number pick the corner: 5 gives x +0.5, y 0 and z +0.5, as the crate's
        // spot is the middle of its base.
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 offset = new((corner % 2 - 0.5f) * CrateSide, corner / 2 % 2 * CrateSide,
                (corner / 4 - 0.5f) * CrateSide);
            Vector2 point = Sight.PointOf(crate + offset);
            crateBox = new Rectangle(Vector2.Min(crateBox.Min, point), Vector2.Max(crateBox.Max, point));
        }

        float crateNear = Vector3.Distance(eye, crate) - CrateSide / 2f;
        foreach ((int i, Vector3 spot) in PizzeriaKitchen.SackSpots.Prepend(PizzeriaKitchen.HideoutSpot).Index())
        {
            Vector3 sack = room.PointToWorld(spot + Vector3.UnitY * SackMiddle);
            // A sack within the box still passes if it is nearer the eye than the crate's distance
            // less half a side. Number 0 is the hideout.
            Player.Expect(!crateBox.Contains(Sight.PointOf(sack)) || Vector3.Distance(eye, sack) < crateNear,
                $"sack {i} in sight, not behind the crate");
        }
    }
}
