using SirenStreet.Beatwalk;

namespace SirenStreet.Tests;

public sealed class PocketReachTests : EngineTest
{
    private const int Distances = 5;

    [Fact]
    public void EveryoneWhoCanBeSearchedCarriesSomethingTheHandsCanPutThemselvesOver()
    {
        StreetCop_GameManager level = StreetBeatScene.Build();
        CamController director = level.levelCam.Object.Get<CamController>()!;

        // The camera rides over the officer's shoulder, and the aim locks on someone from just ahead of him to as
        // far as it reaches. The drag keeps the bounds of the first search of a play for every later one, so every
        // pair of distances is tried.
        Vector3 shoulder = director.Object.LocalPosition;
        float nearest = 1f - shoulder.Z;
        float[] locks = [.. Enumerable.Range(0, Distances)
            .Select(i => nearest + (CharFindCollider.Reach - nearest) * i / (Distances - 1))];
        NpcController[] searchable = [.. level.streetCop_LevelManagers
            .SelectMany(layout => layout.levelItems.OfType<NpcController>())
            .Where(npc => npc.myDialog.questionAnswerDoubles.Any(step =>
                step.selectableDialog.Any(reply => reply.selectionType == DialogSelectionType.SEARCH)))
            .DistinctBy(npc => npc.Object.Name)];
        Assert.NotEmpty(searchable);

        List<string> outOfReach = [];
        foreach (NpcController npc in searchable)
        {
            Assert.NotEmpty(npc.myContraBands);
            foreach (Vector3 pocket in PocketsWhileSearched(npc))
            {
                foreach (float first in locks)
                    foreach (float now in locks)
                    {
                        Vector2 offset = OffsetOfHands(director, shoulder.Y, first, now, pocket);
                        if (offset != Vector2.Zero)
                            outOfReach.Add($"{npc.Object.Name}'s pocket at {pocket} lies {offset} beyond the hands, " +
                                $"searched from {now:0.#} m after a first search from {first:0.#} m");
                    }
            }
        }

        Assert.True(outOfReach.Count == 0, string.Join(Environment.NewLine, outOfReach));
    }

    // Where each item sits in its owner's frame, a second and two seconds into the pose they take to be searched.
    private List<Vector3> PocketsWhileSearched(NpcController npc)
    {
        Spawn(npc.Object);
        npc.mAnimator.Play("Search");
        List<Vector3> pockets = [];
        for (int second = 0; second < 2; second++)
        {
            StepSeconds(1f);
            pockets.AddRange(npc.myContraBands.Select(item => npc.Object.PointToLocal(item.Object.Position)));
        }

        npc.Object.Hide();
        return pockets;
    }

    /// <summary>
    /// How far outside the search drag's bounds the camera would have to go for its beam to pass through the pocket;
    /// zero when it can. The passer-by stands at the origin of their frame, facing the camera along +z.
    /// </summary>
    private static Vector2 OffsetOfHands(CamController director, float eyeHeight, float first, float now,
        Vector3 pocket)
    {
        Vector3 firstStart = SearchStart(director, eyeHeight, first, out _);
        (Vector2 min, Vector2 max) = director.SearchBounds(firstStart);
        Vector3 start = SearchStart(director, eyeHeight, now, out Vector3 beam);

        // The drag moves the camera across its parent's x and y only, and the beam keeps its direction.
        Vector3 over = pocket + beam * ((start.Z - pocket.Z) / beam.Z);
        Vector2 wanted = new(over.X, over.Y);
        return wanted - Vector2.Clamp(wanted, min, max);
    }

    private static Vector3 SearchStart(CamController director, float eyeHeight, float distance, out Vector3 beam)
    {
        (Vector3 place, Quaternion facing) = director.FocusPose(new Vector3(0f, eyeHeight, distance), Vector3.Zero);
        beam = facing * Vector3.Forward;
        return director.CloseUp(place, facing);
    }
}
