/*
 * Lays out the check's still surroundings in a single expression, merging the street pieces,
 * cones, barrier and sign into static scenery and leaving the patrol car and the horizon outside
 * that merge.
 */
using static SirenStreet.CarCops.CarCheckLayout;

namespace SirenStreet.CarCops;

/// <summary>A checkpoint on a high street: cones close the far lane, where the patrol car waits.</summary>
internal static class CarCheckSet
{
    /// <summary>
    /// The six cones stand 2.2 apart, from z -14 to z -3, past the place where the car stops.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Checkpoint",
        new SceneObject("Scenery",
            [
                Streets.Dressed(150f, seed: 5, lanes: 2).At(StreetX, 0f, 20f),
                Streets.End(seed: 5, lanes: 2).At(StreetX, 0f, 95f),
                .. Enumerable.Range(0, 6).Select(i => Barriers.Cone().At(2.1f, 0f, -14f + 2.2f * i)),
                Barriers.Striped(2.4f).At(StreetX + 1.8f, 0f, -16.5f),
                Signs.Road(RoadSign.Stop).At(-2.8f, Streets.KerbHeight, -11.5f).Turned(180f),
            ]).MergeStatic(),
        Cars.Make(PoliceCars.Patrol).At(5.1f, 0f, -4.5f).Turned(172f),
        Horizon.Town(open: Horizon.Along(0f, 40f)));
}
