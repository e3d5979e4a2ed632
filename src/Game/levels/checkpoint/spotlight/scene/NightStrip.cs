/*
 * Builds the scenery of the spotlight level and the watchtower that overlooks it. Build joins
 * ground, fence, undergrowth and woods and merges them as static, so they are not meant to move
 * afterwards. Watchtower is made separately, because its officer, lamp and beam turn after the
 * spot that the caller passes in. The remaining methods either place props for Build or draw a
 * single mesh, such as the sack or the lamp.
 */
namespace SirenStreet;

/// <summary>The border strip at night, around the origin: open ground, a fence with a hole in it, and woods.</summary>
internal static class NightStrip
{
    private const float FenceZ = 11f;
    private const float MeadowSize = 220f;
    private const float DeckHeight = 3.9f;

    private static readonly Soil Meadow = new(Color.Hex(0x7FB894), Color.Hex(0xC4D8A8));

    /// <summary>
    /// The hands must meet the lamp's handles. The officer stands at z -0.95, so a reach of 0.42
    /// ends at -0.53 and at height 1.1; the handles run back to -0.56 at 1.15 - 0.05 = 1.1. Moving
    /// the officer, the lamp or the handles means changing this pose too.
    /// </summary>
    private static readonly Clip AtTheLamp = Clips.Breathe(Stance.Standing with
    {
        Torso = new(8f, 0f, 0f),
        BothArms = Arms.Gripping(new Vector3(0.2f, 1.1f, 0.42f)),
        BothLegs = new(0.2f, 0f, 0f),
    });

    public static SceneObject Build() => new("Border strip",
        // The tower's lamp only ever looks out over the fence.
        Horizon.Hills(night: true, open: [new(0f, 60f)], groundTo: MeadowSize / 2f),
        new SceneObject("Scenery", Nature.Ground(MeadowSize, MeadowSize, Meadow), Fence(), Undergrowth(), Woods())
            .MergeStatic());

    /// <summary>A deck on stilts, on which the player's officer swings the lamp after the spot.</summary>
    public static SceneObject Watchtower(SceneObject spot)
    {
        Person officer = ChosenOfficer.Figure().At(0f, 0f, -0.95f);
        officer.Animator.State("At the lamp", AtTheLamp).StartingIn("At the lamp");
        Color glare = Color.Hex(0xFFE6A0);
        var searchlight = new Searchlight
        {
            spot = spot,
            lamp = Piece.Of(Lamp).At(0f, 1.15f, 0f).Object,
            beam = new Line
            {
                Width = 0.75f, EndWidth = 3.2f, Color = glare.WithAlpha(0.5f), EndColor = glare.WithAlpha(0f),
                Additive = true,
            },
        };
        // The officer, lamp and beam are held by the searchlight and turn with it, while the tower
        // beside it stays still.
        return new SceneObject("Watchtower",
            Piece.Of(Tower).Shadowless(),
                searchlight.At(0f, DeckHeight, 0f).Holding(officer, searchlight.lamp, searchlight.beam));
    }

    /// <summary>Hangs on a figure's back.</summary>
    public static void Sack(MeshBuilder b)
    {
        // Negative z is behind the figure, so the sack sits on the back and its neck runs up and
        // forward to the shoulder.
        b.Blob(new Vector3(0.08f, 0.05f, -0.36f), new Vector3(0.27f, 0.3f, 0.24f), Palette.Sand);
        b.Rod(new Vector3(0.12f, 0.25f, -0.28f), new Vector3(0.2f, 0.3f, 0.06f), 0.09f, Palette.Sand, endRadius: 0.03f);
    }

    /// <summary>
    /// The two long panels, 18 wide and centred at -10.4 and 10.4, end at -1.4 and 1.4. That leaves
    /// a hole of 2.8, beside which the small tilted panel hangs like a piece torn loose.
    /// </summary>
    private static SceneObject Fence() => new("Fence",
        Barriers.ChainLink(18f, 3.4f).At(-10.4f, 0f, FenceZ),
        Barriers.ChainLink(18f, 3.4f).At(10.4f, 0f, FenceZ),
        Barriers.ChainLink(2f, 3f).At(1.1f, 0f, FenceZ - 0.9f).Turned(-18f, -62f, 0f),
        Streets.Lamp(lit: true).At(-6f, 0f, FenceZ - 0.8f),
        Streets.Lamp(lit: true).At(6.4f, 0f, FenceZ - 0.8f),
        Signs.Road(RoadSign.Stop).At(-2.4f, 0f, FenceZ - 0.6f).Scaled(1.4f),
        Cars.Make(PoliceCars.All[7]).At(7.4f, 0f, 7.6f).Turned(-140f).KeepApart(),
        Buildings.Make(BuildingKind.Cottage, 1, lit: true).At(-7f, 0f, 25f).Turned(-20f));

    private static SceneObject Undergrowth() => new("Undergrowth",
        Nature.Bush(0).At(-5.9f, 0f, -3f).Scaled(1.7f),
        Nature.Bush(2).At(5.6f, 0f, -4.4f).Scaled(1.5f),
        Nature.Bush(1).At(-6.8f, 0f, 4.4f).Scaled(2f),
        Nature.Bush(3).At(3.6f, 0f, 9.4f).Scaled(1.6f),
        Nature.Rock(1).At(6f, 0f, 1f).Scaled(1.8f),
        Nature.Rock(2).At(-3.2f, 0f, -8.4f).Scaled(1.4f),
        Cargo.Crate().At(-4.4f, 0f, 9.4f).Turned(20f).Scaled(1.3f),
        Cargo.Barrel().At(-7.6f, 0f, 8f).Scaled(1.3f),
        Nature.Scatter(34, 14f, 22f, i => Nature.Tuft(i).Scaled(1.6f), seed: 2),
        Nature.Scatter(7, 12f, 20f, Nature.Flowers, seed: 5));

    /// <summary>
    /// Both stands of pines are centred well behind the fence, at z 23 and 42 against its 11, so
    /// the ground where the figures walk stays open. Fixed seeds keep the trees in the same places.
    /// </summary>
    private static SceneObject Woods() => new("Woods",
        Nature.Scatter(9, 16f, 14f, Nature.Pine, seed: 1).At(10f, 0f, 23f),
        Nature.Scatter(16, 50f, 18f, Nature.Pine, seed: 3).At(0f, 0f, 42f));

    private static void Tower(MeshBuilder b)
    {
        const float Radius = 1.5f;
        using MeshBuilder.Scope near = b.Smoothness(1.5f);
        b.Cylinder(Vector3.Up * (DeckHeight - 0.2f), Vector3.Up * DeckHeight, Radius, Palette.Wood);
        foreach (float x in Piece.Row(7, 2f * Radius))
        {
            // A seam is as long as the round deck is wide at x, less 0.1 to stay off the rim: 2.9
            // through the middle and about 2.14 at x = 1. An x beyond the radius would put a
            // negative number under the root.
            var seam = new Vector2(0.03f, 2f * MathF.Sqrt(Radius * Radius - x * x) - 0.1f);
            // Lifted by 0.01 so that the seam does not flicker against the deck's surface.
            b.Floor(new Vector3(x, DeckHeight + 0.01f, 0f), seam, Palette.Leather);
        }

        b.Cylinder(Vector3.Up * DeckHeight, Vector3.Up * (DeckHeight + 0.8f), 0.2f, 0.09f, Palette.Slate);
        b.Ring(Vector3.Up * (DeckHeight + 0.55f), Radius - 0.05f, 0.05f, Palette.Cream);
        for (int post = 0; post < 8; post++)
        {
            // Every post ends at the rail, at 3.9 + 0.55 = 4.45. The odd ones start on the ground
            // and are thicker, so they double as the four stilts; the even ones rise from the
            // deck.
            Vector3 top = Piece.Around(45f * post, Radius - 0.05f, DeckHeight + 0.55f);
            b.Rod(top with { Y = post % 2 == 0 ? DeckHeight : 0f }, top, post % 2 == 0 ? 0.04f : 0.08f, Palette.Cream);
        }
    }

    private static void Lamp(MeshBuilder b)
    {
        // The handles are drawn before the turn below, so their negative z points back towards the
        // officer.
        foreach (int _ in b.BothSides())
            b.Capsule(new Vector3(0.2f, -0.05f, -0.25f), new Vector3(0.2f, -0.05f, -0.56f), 0.035f, Palette.Rubber);
        using MeshBuilder.Scope ahead = b.At(Vector3.Zero, new Vector3(90f, 0f, 0f));
        b.Lathe([new(0f, -0.36f), new(0.26f, -0.3f), new(0.4f, -0.05f), new(0.42f, 0.4f)], Palette.Gold.Glowing(0.45f));
        b.Ring(Vector3.Up * 0.42f, 0.42f, 0.05f, Color.White.Glowing());
    }
}
