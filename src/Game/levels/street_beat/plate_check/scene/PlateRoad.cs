/*
 * Builds the road scenery from numbers alone: Sets calls RoadPiece for each pair of set and piece,
 * and those numbers choose the houses, trees and lamp places. One loop makes both sides of the
 * road, mirrored by a factor of -1 or 1. A piece runs from its own origin to 30 along z and starts
 * parked far away, so it must be moved before use.
 */
namespace SirenStreet;

/// <summary>
/// The three road sets of the plate check, six pieces each: three lanes with a hard shoulder on either side, where
/// stopped cars stand, then pavements and houses. Each piece has a gate at its middle.
/// </summary>
internal static class PlateRoad
{
    public const float PieceLength = 30f;
    private const int Pieces = 6;
    private const float Shoulder = 2.6f;

    /// <summary>
    /// One row of kinds per set, so adding a row adds a set. A row must not be empty, as the house
    /// index wraps by its length.
    /// </summary>
    private static readonly BuildingKind[][] Rows =
    [
        [BuildingKind.Shop, BuildingKind.TownHouse, BuildingKind.Cafe, BuildingKind.Flats],
        [BuildingKind.Cottage, BuildingKind.TownHouse, BuildingKind.Cottage, BuildingKind.Shop],
        [BuildingKind.Office, BuildingKind.Bank, BuildingKind.Flats, BuildingKind.Office],
    ];

    /// <summary>
    /// Distance from the middle of the road to the pavement; all that stands beyond is placed from
    /// it.
    /// </summary>
    private static float Kerb => Streets.LaneWidth * 1.5f + Streets.Gutter + Shoulder;

    public static SceneObject[] Sets() =>
        [.. Enumerable.Range(0, Rows.Length).Select(set => new SceneObject($"Road set {set}",
            Enumerable.Range(0, Pieces).Select(piece => RoadPiece(set, piece))))];

    private static SceneObject RoadPiece(int set, int piece)
    {
        var scenery = new SceneObject("Scenery", Streets.Road(PieceLength, 3).At(0f, 0f, PieceLength / 2f));
        foreach (int side in (int[])[-1, 1])
        {
            float shoulderX = side * (Kerb - Shoulder / 2f);
            scenery.Holding(
                HardShoulder(Shoulder).At(shoulderX, 0f, PieceLength / 2f),
                Streets.Pavement(PieceLength, Streets.PavementWidth)
                    .At(side * (Kerb + Streets.PavementWidth / 2f), 0f, PieceLength / 2f),
                Streets.Lamp().At(side * (Kerb + 0.6f), Streets.KerbHeight, 4f + piece % 2 * 12f).Turned(side * -90f),
                Nature.Tree(set * 7 + piece + side).At(side * (Kerb + 0.9f), Streets.KerbHeight, 21f));
            List<BuildingLook> row = [];
            // The last house is cut to what is left: widths of 9 would give 9, 9, 9 and 3. A
            // remainder of 1 or less stays empty, which avoids a sliver.
            for (float z = 0f; z < PieceLength - 1f; z += row[^1].Width)
            {
                int house = row.Count;
                BuildingKind kind = Rows[set][(house + piece + (side > 0 ? 1 : 0)) % Rows[set].Length];
                BuildingLook look = Buildings.Look(kind, set * 31 + piece * 7 + house * 3 + side);
                row.Add(look with { Width = MathF.Min(look.Width, PieceLength - z) });
            }

            // Houses are made in a second pass, because each needs the height of the next one,
            // known only when the row is complete.
            float start = 0f;
            foreach ((int house, BuildingLook look) in row.Index())
            {
                // Turned to face the road, a house on the right has the next one along on its left.
                (float before, float after) = (HeightOf(house - 1), HeightOf(house + 1));
                scenery.Holding(Buildings.Make(look with { Abutting = side > 0 ? (after, before) : (before, after) })
                    .At(side * (Kerb + Streets.PavementWidth + BuildingLook.Depth / 2f), 0f, start + look.Width / 2f)
                    .Turned(side < 0 ? -90f : 90f));
                start += look.Width;
            }

            float HeightOf(int house) => row.ElementAtOrDefault(house)?.Height ?? 0f;
        }

        var gate = new SceneObject("Gate").At(0f, 2f, PieceLength / 2f)
            .With(new BoxCollider(2f * Kerb, 4f, 1f) { IsTrigger = true });
        gate.Add(new RoadCollisionRePlacement());
        // Parked 40 apart, more than the length of 30, so pieces of one set don't overlap: piece 5
        // waits at z -1200.
        return new SceneObject($"Piece {piece}", scenery.MergeStatic(), gate).At(0f, 0f, -1000f - piece * 40f);
    }

    // Asphalt beside the lanes, for cars that pull in.
    private static Model HardShoulder(float width) => Art.Piece.Of(width, static (b, width) =>
        b.Floor(new Vector3(0f, 0.005f, 0f), new Vector2(width, PieceLength), Palette.Asphalt.Darker(0.08f)))
        .Shadowless();
}
