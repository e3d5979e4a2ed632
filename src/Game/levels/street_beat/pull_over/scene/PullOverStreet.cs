using static SirenStreet.Levels.PullOver.PullOverLayout;

namespace SirenStreet.Levels.PullOver;

/// <summary>
/// A three-lane high street along z. Near the cameras the pavements are kept clear, since a lamp or a tree there
/// would stand across the road view; the street is dressed from a little way up and closed by a cross street.
/// </summary>
internal static class PullOverStreet
{
    private const float NearFrom = -44f, DressedFrom = 16f, DressedLength = 104f;

    /// <summary>The road cameras stand up to 7.5 from the kerb lane; the houses keep clear of them.</summary>
    private const float WideLeft = 9f;

    private static readonly BuildingKind[] NearRow =
        [BuildingKind.Shop, BuildingKind.Cafe, BuildingKind.TownHouse, BuildingKind.Bank, BuildingKind.Flats];

    public static SceneObject Build()
    {
        float nearLength = DressedFrom - NearFrom;
        return new SceneObject("Street",
            new SceneObject("Scenery",
                Streets.Road(nearLength, Lanes).At(0f, 0f, NearFrom + nearLength / 2f),
                Side(nearLength, -1), Side(nearLength, 1),
                Streets.Dressed(DressedLength, seed: 12, lanes: Lanes).At(0f, 0f, DressedFrom + DressedLength / 2f),
                Streets.End(seed: 12, lanes: Lanes).At(0f, 0f, DressedFrom + DressedLength)).MergeStatic(),
            Horizon.Town(open: Horizon.Along(0f, 40f)),
            Ground()).At(StreetX, PullOverLayout.Ground, 0f);
    }

    /// <summary>A pavement and a row of houses; -1 is the left, where the cameras stand on a wider pavement.</summary>
    private static SceneObject Side(float length, int side)
    {
        float kerb = Streets.LaneWidth * 1.5f + Streets.Gutter;
        float pavement = side < 0 ? WideLeft : Streets.PavementWidth;
        var row = new SceneObject("Near side", Streets.Pavement(length, pavement)
            .At(side * (kerb + pavement / 2f), 0f, NearFrom + length / 2f));
        float z = NearFrom;
        for (int i = 0; z < DressedFrom - 1f; i++)
        {
            BuildingLook look = Buildings.Look(NearRow[(i + (side > 0 ? 2 : 0)) % NearRow.Length], 40 + i * 7 + side);
            float width = MathF.Min(look.Width, DressedFrom - z);
            row.Holding(Buildings.Make(look with { Width = width })
                .At(side * (kerb + pavement + BuildingLook.Depth / 2f), 0f, z + width / 2f)
                .Turned(side < 0 ? -90f : 90f));
            z += width;
        }

        return row;
    }

    // The rays of the radar stop on the road, so that a miss keeps the car that was locked before.
    private static SceneObject Ground() => new SceneObject("Road surface")
        .With(new BoxCollider(60f, 0.2f, 260f) { Centre = new(0f, -0.1f, 60f) });
}
