/*
 * Draws the trunk's contents from simple shapes. Of picks the drawing method for a thing without
 * running it, and the caller passes that method to Mesh.Of. Each main body rests on y 0, so a
 * thing can be set straight on the load floor.
 */
namespace SirenStreet.CarCops;

/// <summary>What a trunk may hold, each sitting on the origin.</summary>
internal static class TrunkGoods
{
    /// <summary>
    /// Cash is the fallback, so a new TrunkThing without its own arm would be drawn as cash.
    /// </summary>
    public static Action<MeshBuilder> Of(TrunkThing thing) => thing switch
    {
        TrunkThing.Suitcase => Suitcase,
        TrunkThing.Ball => Ball,
        TrunkThing.Parcel => Parcel,
        TrunkThing.SportsBag => SportsBag,
        TrunkThing.Bricks => Bricks,
        _ => Cash,
    };

    private static void Suitcase(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.14f, 0f), new Vector3(0.55f, 0.28f, 0.2f), Palette.Teal.Glossy(), 0.05f);
        // The band is 0.01 larger than the case in width and depth, so it shows instead of sharing
        // its surface.
        b.Box(new Vector3(0f, 0.14f, 0f), new Vector3(0.56f, 0.04f, 0.21f), Palette.Charcoal, 0.015f);
        b.Tube([new(-0.09f, 0.28f, 0f), new(-0.07f, 0.34f, 0f), new(0.07f, 0.34f, 0f), new(0.09f, 0.28f, 0f)], 0.015f,
            Palette.Charcoal);
    }

    private static void Ball(MeshBuilder b)
    {
        b.Ball(new Vector3(0f, 0.13f, 0f), 0.13f, Palette.Orange.Glossy());
        b.Ring(new Vector3(0f, 0.13f, 0f), 0.131f, 0.008f, Palette.Cream, new Vector3(0f, 0f, 90f));
    }

    private static void Parcel(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(0.4f, 0.3f, 0.32f), Palette.Wood.Lighter(0.25f), 0.02f);
        b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(0.41f, 0.31f, 0.06f), Palette.Sand, 0.01f);
    }

    private static void SportsBag(MeshBuilder b)
    {
        b.Capsule(new Vector3(-0.22f, 0.14f, 0f), new Vector3(0.22f, 0.14f, 0f), 0.14f, Palette.Purple);
        // The handle's ends, at 0.24, lie inside the bag, whose top is at 0.28, so no gap shows.
        b.Tube([new(-0.12f, 0.24f, 0f), new(-0.06f, 0.36f, 0f), new(0.06f, 0.36f, 0f), new(0.12f, 0.24f, 0f)], 0.014f,
            Palette.Charcoal);
    }

    // Taped bricks of white powder, which no honest trunk carries.
    private static void Bricks(MeshBuilder b)
    {
        // The lower two reach 0.12, exactly where the third, centred at 0.18, begins.
        foreach ((float x, float y) in (ValueTuple<float, float>[])[(-0.13f, 0.06f), (0.13f, 0.06f), (0f, 0.18f)])
        {
            b.Box(new Vector3(x, y, 0f), new Vector3(0.24f, 0.12f, 0.17f), Palette.Cream, 0.02f);
            b.Box(new Vector3(x, y, 0f), new Vector3(0.05f, 0.125f, 0.175f), Palette.Gold, 0.01f);
        }
    }

    private static void Cash(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.12f, 0f), new Vector3(0.46f, 0.24f, 0.16f), Palette.Charcoal.Glossy(), 0.03f);
        // The bundles are 0.1 wide and 0.12 apart, which leaves 0.02 between them.
        foreach (float x in (float[])[-0.12f, 0f, 0.12f])
        {
            b.Box(new Vector3(x, 0.27f, 0f), new Vector3(0.1f, 0.05f, 0.14f), Palette.Green.Lighter(0.35f), 0.01f);
            b.Box(new Vector3(x, 0.27f, 0f), new Vector3(0.025f, 0.052f, 0.142f), Palette.Gold, 0.005f);
        }
    }
}
