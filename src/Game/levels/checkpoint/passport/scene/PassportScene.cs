/*
 * Assembles the desk scene and returns the level manager that holds all of it. Build first makes
 * the camera, one person for each figure and the HUD, then the game and level managers, which
 * share the HUD's passport view. Only then can the buttons be wired to the game, and the parts be
 * placed under the level. The arresting cops are posed round the desk and stay hidden at first.
 */
using static SirenStreet.AirportLayout;

namespace SirenStreet.EPassportLevel;

/// <summary>Puts the passport desk together: the officer's eye over the counter, the queue and the cops.</summary>
public static class PassportScene
{
    private const float Floor = DeskFloor;

    private static readonly Vector3 Desk = PassportDesk;

    public static PassportLevelManager Build()
    {
        Camera camera = new Camera { FieldOfView = 58f, Lighting = AirportSet.Terminal }
            .At(PassportCamera).Turned(PassportCameraAngles);
        // Kept as an array because the selector makes a new person each time it runs; the four
        // lists below must speak of the same people. Position n is figure n, the number a
        // Traveller gives.
        Person[] travellers = [.. PassportLevels.Figures.Select(PassportCast.Traveller)];
        var figures = new CharacterManager
        {
            characters = [.. travellers.Select(person => person.Object)],
            animations = [.. travellers.Select(person => person.Animator)],
            rigTargets = [.. travellers.Select(person => person.AddArmIk(Side.Right).Target!)],
            rigs = [.. travellers.Select(person => person.Rig())],
        };
        var hud = new PassportHud();
        Model booklet = Piece.Of(PassportBooklet).Hidden();
        Particles dust = Effects.Puff().Scaled(2f).Waiting();
        var game = new PassportGameManager { animSeries = Cops(), passport = hud.View, dust = dust };
        // The waiting places run from the desk backwards, at 0, 1.2, 2.3 and 3.4 along Z, with
        // small sideways shifts that keep the queue from being a straight line.
        var level = new PassportLevelManager
        {
            levels = PassportLevels.All,
            charController = figures,
            cam = camera,
            passport = hud.View,
            passportTra = booklet.Object,
            talkBubbleTra = hud.Bubble.Object,
            talkBubble = hud.Bubble,
            paintReceivers = [hud.Canvas],
            airport = AirportSet.Shared,
            painters = [hud.Marker],
            waitPositions =
            [
                Desk, Desk + new Vector3(0.1f, 0f, 1.2f), Desk + new Vector3(-0.5f, 0f, 2.3f),
                Desk + new Vector3(0.4f, 0f, 3.4f),
            ],
        };
        hud.Wire(game);
        return level.Holding(
            camera, figures.Holding(travellers), game.Holding(game.animSeries.SelectMany(series => series.policesTra)),
            booklet, dust, hud.Panels, hud.Root);
    }

    /// <summary>
    /// Cops to the left of the desk turn 90 degrees and those to the right -90, so both sides face
    /// the traveller; the third jumper starts 4.6 above the floor.
    /// </summary>
    private static PoliceAnimation[] Cops()
    {
        Person[] jumpers = [AirportCops.Cop(1), AirportCops.Cop(4), AirportCops.Cop(6)];
        jumpers[0].At(Desk.X - 2.4f, Floor, Desk.Z).Turned(90f);
        jumpers[1].At(Desk.X + 2.4f, Floor, Desk.Z).Turned(-90f);
        jumpers[2].At(Desk.X + 1.6f, Floor + 4.6f, Desk.Z + 0.05f).Turned(180f);
        Person kicker = AirportCops.Cop(2).At(Desk.X + 2.6f, Floor, Desk.Z).Turned(-90f);
        Person kneer = AirportCops.Cop(5).At(Desk.X - 2.6f, Floor, Desk.Z).Turned(90f);
        return
        [
            Series("Triple jump", jumpers),
            Series("Flying kick", kicker),
            Series("Flying knee", kneer),
        ];
    }

    /// <summary>
    /// Animators and objects are listed in the same order, so one index finds both for a cop.
    /// </summary>
    private static PoliceAnimation Series(string name, params Person[] cops) =>
        new(name, [.. cops.Select(cop => cop.Animator)], [.. cops.Select(cop => cop.Object.Hidden())]);

    // A booklet in the police blue of the invented republics, with a gold crest.
    private static void PassportBooklet(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new(0.13f, 0.18f, 0.02f), Palette.Navy.Glossy(0.3f), rounding: 0.006f);
        // The box is 0.02 deep, so its face lies at z = -0.01; at -0.011 the crest sits just in
        // front and does not flicker against it.
        b.Disc(new(0f, 0.02f, -0.011f), 0.03f, Palette.Gold.Glossy());
        b.Panel(new(0f, -0.05f, -0.011f), new(0.08f, 0.012f), Palette.Gold);
    }
}
