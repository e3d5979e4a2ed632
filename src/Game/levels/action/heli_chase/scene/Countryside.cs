/*
 * Builds the scenery of the chase as one tree of scene objects, placed along z from the figures in
 * HeliCourse. Build lays the road end to end through Stretch, which adds rails, lamps and, where
 * there is room, Farmland; it then hangs the land, river, heliport, tunnel and ground collider on
 * the same tree and merges it. Backdrop stays out of that tree, since it has to move. The methods
 * that take a MeshBuilder draw around their own origin, and their callers place the result.
 */
using static SirenStreet.HelicopterLevel.HeliCourse;

namespace SirenStreet.HelicopterLevel;

/// <summary>
/// The valley at sundown, seen from the air: a four-lane road between guard rails, patchwork fields with farms
/// and rows of trees, a river under a bridge, the police heliport at the start and the tunnel into the hills at the
/// end. The road comes in lengths, so that only what is in view is drawn.
/// </summary>
internal static class Countryside
{
    private const float Length = 60f;
    private const float LandWidth = 420f;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above RailX, just as
    /// the soils must stay above Fields.
    /// </summary>
    private static readonly float RoadWidth = Streets.RoadWidth(4);
    private static readonly float RailX = RoadWidth / 2f + 0.8f;

    private static readonly Soil Wheat = new(Color.Hex(0xE9C15C), Color.Hex(0xF6DE8A));
    private static readonly Soil Ploughed = new(Color.Hex(0xA8714B), Color.Hex(0xC68E5F));
    private static readonly Soil Meadow = new(Color.Hex(0x7CC35E), Color.Hex(0xA6DC78));
    private static readonly Soil[] Fields = [Wheat, Ploughed, Meadow, Soil.Grass];

    public static SceneObject Build()
    {
        // 1320 / 60 makes exactly 22 pieces, centred from -130 to 1130. If the span stops being a
        // multiple of Length, rounding up lets the last piece run past RoadTo instead of leaving a
        // gap.
        int pieces = (int)MathF.Ceiling((RoadTo - RoadFrom) / Length);
        var valley = new SceneObject("Valley");
        for (int i = 0; i < pieces; i++)
            valley.Holding(Stretch(i, RoadFrom + Length * (i + 0.5f)));
        // Pad.Y is left out because it is the height the helicopter stands at, while the heliport
        // is built up from the ground. The collider is 1 thick and centred at -0.5, so its top is
        // flat at 0, over the river as well; the extra 200 takes it from -260 to 1260. Merging
        // comes last, once all the parts are attached.
        return valley.Holding(
            Ground(), River(), Heliport().At(Pad.X, 0f, Pad.Z), Tunnel().At(0f, 0f, TunnelZ),
            new SceneObject("Ground collider", new BoxCollider(LandWidth, 1f, RoadTo - RoadFrom + 200f))
                .At(0f, -0.5f, (RoadFrom + RoadTo) / 2f))
            .MergeStatic();
    }

    /// <summary>The far hills and sky, which the helicopter carries along.</summary>
    public static SceneObject Backdrop() => Horizon.Hills(260f);

    // One length of road, with its rails, lamps and what stands in the fields beside it.
    private static SceneObject Stretch(int number, float z)
    {
        // Seeding by number keeps a stretch's look apart from its neighbours'. Both sides draw
        // from the same dice, left first, so an added or removed draw changes what follows in this
        // stretch but not in the others.
        var dice = new Dice(number * 13 + 5);
        // Only the piece centred on 470 passes, number 10, as the centres are 60 apart and the
        // next ones lie 60 away.
        bool onBridge = MathF.Abs(z - RiverZ) < RiverWidth;
        var stretch = new SceneObject($"Stretch {number}", Streets.Road(Length, lanes: 4)).At(0f, 0f, z);
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * RailX;
            stretch.Holding(onBridge
                ? Barriers.Railings(Length).At(x, 0f, 0f).Turned(90f)
                : Barriers.GuardRail(Length).At(x, 0f, 0f).Turned(side * 90f));
            // Even stretches get their lamp on the left and odd ones on the right, so the lamps
            // alternate down the road.
            if ((number + (side > 0 ? 1 : 0)) % 2 == 0)
                stretch.Holding(Streets.TallLamp().At(x + side * 0.6f, 0f, 0f).Turned(side * -90f));
            // Leaves out the left fields of the stretches centred on -10 and 50, where the
            // heliport stands. The test below also drops both sides of the three stretches around
            // the river (410, 470 and 530) and of those from 1070 on, where the tunnel's hills
            // begin.
            bool byHeliport = side < 0 && MathF.Abs(z - Pad.Z) < 50f;
            if (!onBridge && !byHeliport && MathF.Abs(z - RiverZ) > RiverWidth + 30f && z < TunnelZ - 40f)
                stretch.Holding(Farmland(dice, side).At(side * (RailX + 6f), 0f, 0f));
        }

        return stretch;
    }

    // A field beside the road, and beyond it by turns a farm, a row of trees or an orchard.
    private static SceneObject Farmland(Dice dice, int side)
    {
        Soil soil = dice.Pick(Fields);
        float width = dice.Range(26f, 40f);
        // The soil lies at 0.02 and its furrows at 0.04, over grass at -0.03: surfaces at one
        // height would flicker through each other. The field is 6 shorter than its stretch, which
        // leaves a strip of grass between neighbours.
        var land = new SceneObject("Farmland",
            Nature.Ground(width, Length - 6f, soil).At(side * width / 2f, 0.02f, 0f),
            Piece.Of((width, soil), Furrows).At(side * width / 2f, 0.04f, 0f),
            Nature.Hedge(Length - 8f).At(side * 0.5f, 0f, 0f).Turned(90f));
        // Measured from the field's inner edge and signed by side: a field 30 wide on the left
        // puts this at -36, 6 past its far edge.
        float beyond = side * (width + 6f);
        // The dice choose, so neighbours can match. Whatever is not 0, 1 or 2 falls to the
        // default, a clump of pines with a bush.
        switch (dice.Range(0, 4))
        {
            case 0:
                land.Holding(
                    Buildings.Make(BuildingKind.Cottage, dice.Range(0, 8)).At(beyond + side * 6f, 0f, -10f)
                        .Turned(side * 90f),
                    Buildings.Make(BuildingKind.Warehouse, dice.Range(0, 8)).At(beyond + side * 12f, 0f, 14f)
                        .Turned(side * 90f),
                    Piece.Of(Silo).At(beyond + side * 2f, 0f, 8f),
                    HayBale().At(beyond, 0f, -22f), HayBale().At(beyond + side * 3f, 0f, -20f));
                break;
            case 1:
                foreach (float z in Piece.Row(5, Length - 10f))
                    land.Holding(Nature.Tree(dice.Range(0, 6)).At(beyond + dice.Range(-1f, 1f), 0f, z));
                break;
            case 2:
                foreach (float z in Piece.Row(4, Length - 14f))
                {
                    // Two rows of four, 7 apart, the second always further from the road because
                    // the offset takes the side's sign.
                    foreach (float x in (float[])[0f, 7f])
                        land.Holding(Nature.Tree(dice.Range(0, 6), Nature.Blossom).At(beyond + side * x, 0f, z)
                            .Scaled(0.8f));
                }

                break;
            default:
                land.Holding(
                    Nature.Pine(dice.Range(0, 6)).At(beyond, 0f, -12f).Scaled(1.3f),
                    Nature.Pine(dice.Range(0, 6)).At(beyond + side * 5f, 0f, 6f).Scaled(1.1f),
                    Nature.Bush(dice.Range(0, 6)).At(beyond - side * 2f, 0f, 18f));
                break;
        }

        return land;
    }

    private static SceneObject Ground()
    {
        // The banks fall at 453 and 487. The land before runs from -260 to 453 and the land after
        // from 487 to 1300, so the grass goes on past both ends of the road and leaves the river's
        // bed open.
        float riverStart = RiverZ - RiverWidth / 2f;
        float riverEnd = RiverZ + RiverWidth / 2f;
        float before = riverStart - RoadFrom + 100f;
        float after = RoadTo + 140f - riverEnd;
        return new SceneObject("Land",
            Lands(before, riverStart - before / 2f), Lands(after, riverEnd + after / 2f));

        // In lengths too, each with the road's gap in it.
        static SceneObject Lands(float length, float middle)
        {
            // Rounding up and sharing the length out keeps pieces no longer than Length and fills
            // the span exactly: 713 gives 12 pieces of about 59.4.
            int count = (int)MathF.Ceiling(length / Length);
            float each = length / count;
            return new SceneObject("Fields", Enumerable.Range(0, count).Select(i =>
                Nature.Ground(LandWidth, each, Soil.Grass, gap: RoadWidth)
                    .At(0f, -0.03f, middle - length / 2f + each * (i + 0.5f))));
        }
    }

    // The river runs across the valley under the bridge, with sandy banks and reeds.
    private static SceneObject River() => new SceneObject("River",
        Nature.Water(LandWidth, RiverWidth - 4f).At(0f, -1.2f, RiverZ),
        Nature.Ground(LandWidth, 3f, Soil.Sand, gap: RoadWidth).At(0f, -0.6f, RiverZ - RiverWidth / 2f + 1f),
        Nature.Ground(LandWidth, 3f, Soil.Sand, gap: RoadWidth).At(0f, -0.6f, RiverZ + RiverWidth / 2f - 1f),
        Piece.Of(BridgeSides).At(0f, 0f, RiverZ));

    private static void BridgeSides(MeshBuilder b)
    {
        float half = RoadWidth / 2f;
        // The box is given for positive x only; the loop over BothSides makes the other one.
        foreach (int _ in b.BothSides())
            b.Box(new Vector3(half + 0.4f, -0.6f, 0f), new Vector3(0.9f, 1.3f, RiverWidth + 4f), Palette.Concrete,
                0.1f);
        // The deck's top is at -0.2, below the road surface, so the two never share a plane.
        b.Box(new Vector3(0f, -0.75f, 0f), new Vector3(RoadWidth, 1.1f, RiverWidth + 2f), Palette.Concrete.Darker(0.1f),
            0.05f);
        // The piers reach from -3 to -1, up into the deck, whose underside is at -1.3, so no gap
        // shows above the water at -1.2.
        foreach (float z in (float[])[-RiverWidth / 4f, RiverWidth / 4f])
            b.Box(new Vector3(0f, -2f, z), new Vector3(RoadWidth - 2f, 2f, 1.6f), Palette.Concrete, 0.2f);
    }

    // The police heliport: a pad with its H, lamps at the corners, a windsock and the station behind.
    private static SceneObject Heliport() => new SceneObject("Heliport",
        Piece.Of(HelipadMesh),
        Nature.Tree(1).At(-9f, 0f, 16f), Nature.Tree(3).At(-4f, 0f, 19f), Nature.Pine(2).At(-12f, 0f, 26f),
        Nature.Tree(4).At(-20f, 0f, -12f), Nature.Bush(1).At(-8.5f, 0f, -9f), Nature.Bush(3).At(-2f, 0f, 12f),
        Buildings.Make(BuildingKind.Office, 2).At(-16f, 0f, 4f).Turned(90f),
        Streets.Flag(Palette.PoliceBlue).At(-7f, 0f, -7f),
        Streets.Lamp().At(-6.5f, 0f, -9f), Streets.Lamp().At(-6.5f, 0f, 9f));

    private static void HelipadMesh(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new Vector3(0f, 0.3f, 0f), 7.5f, Palette.Concrete, 0.1f);
        // The slab is 0.3 high; the ring and the H sit 0.01 and 0.02 above it so that the paint is
        // not lost in the concrete.
        b.Ring(new Vector3(0f, 0.31f, 0f), 6.4f, 0.06f, Palette.Gold);
        b.Floor(new Vector3(-1.4f, 0.32f, 0f), new Vector2(0.7f, 5f), Color.White);
        b.Floor(new Vector3(1.4f, 0.32f, 0f), new Vector2(0.7f, 5f), Color.White);
        b.Floor(new Vector3(0f, 0.32f, 0f), new Vector2(2.4f, 0.7f), Color.White);
        // The path to the office tops out at 0.22, so its inner end disappears under the slab.
        b.Box(new Vector3(-7.8f, 0.12f, 0f), new Vector3(8f, 0.2f, 4f), Palette.Asphalt, 0.05f);
    }

    // The road dives into the hills through a concrete portal between two green shoulders; the hills go on over it.
    private static SceneObject Tunnel() => new SceneObject("Tunnel",
        Nature.Hill(70f, 30f).At(-82f, -1f, 28f),
        Nature.Hill(70f, 34f).At(84f, -1f, 34f),
        Nature.Hill(110f, 48f).At(0f, -1f, 122f),
        Nature.Mountain(120f, 80f, seed: 2).At(-60f, -2f, 170f),
        Piece.Of(PortalMesh));

    private static void PortalMesh(MeshBuilder b)
    {
        const float Wide = 17f, High = 8f;
        Color grass = Soil.Grass.Dark;
        b.Box(new Vector3(0f, 6f, 1.5f), new Vector3(30f, 12f, 3f), Palette.Concrete, 0.3f);
        b.Box(new Vector3(0f, 11.2f, 9f), new Vector3(34f, 4f, 16f), grass, 1f);
        // The mouth is a dark panel standing just proud of the concrete, not an opening. This mesh
        // adds no collider, so the panel itself stops nothing.
        b.Box(new Vector3(0f, High / 2f, -0.05f), new Vector3(Wide, High, 0.12f), Color.Hex(0x11131C), 0.05f);
        b.Box(new Vector3(0f, High + 0.5f, -0.2f), new Vector3(Wide + 1.4f, 1f, 0.4f), Palette.Gold, 0.1f);
        foreach (float x in Piece.Row(5, Wide - 3f))
            b.Ball(new Vector3(x, High - 0.7f, -0.15f), 0.22f, Streets.Lamplight);
        foreach (int _ in b.BothSides())
            b.Box(new Vector3(Wide / 2f + 0.5f, High / 2f, -0.3f), new Vector3(1f, High, 0.6f),
                Palette.Concrete.Darker(0.1f), 0.1f);
    }

    // Rows along the field, which read from the air as a patchwork.
    private static void Furrows(MeshBuilder b, (float Width, Soil Soil) field)
    {
        // Taking 4 off the width leaves 2 bare at either side, and the strips, 50 long on a field
        // of 54, leave 2 at either end.
        int rows = Piece.Fit(field.Width - 4f, 3f);
        foreach (float x in Piece.Row(rows, field.Width - 4f))
            b.Floor(new Vector3(x, 0f, 0f), new Vector2(1.1f, Length - 10f), field.Soil.Dark.Darker(0.08f));
    }

    private static void Silo(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new Vector3(0f, 9f, 0f), 2.2f, Palette.Concrete.Lighter(0.1f), 0.1f);
        // Centred on the cylinder's top, so only the upper half shows, as a dome 1.3 high.
        b.Ellipsoid(new Vector3(0f, 9f, 0f), new Vector3(2.2f, 1.3f, 2.2f), Palette.Red);
    }

    /// <summary>
    /// The axis lies along x at a height equal to the radius, so the bale rests on the ground.
    /// </summary>
    private static Model HayBale() => Piece.Of(static b =>
        b.Cylinder(new Vector3(-0.7f, 0.75f, 0f), new Vector3(0.7f, 0.75f, 0f), 0.75f, Palette.Gold.Darker(0.1f),
            0.25f));
}
