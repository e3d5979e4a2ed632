using SirenStreet.CarPlateCheck;

namespace SirenStreet.Playtest;

/// <summary>
/// The plate check's road driven for ten minutes with the pedal down, stopping nobody: the pieces left behind are laid
/// again ahead and the traffic goes back to its pool, so from the first minute on the scene holds as many objects and
/// the memory stays where it was. <c>--minutes</c> sets the length of the drive; in a benchmark every frame is drawn.
/// </summary>
public sealed class EndlessRoadScenario : Scenario
{
    private const int Slot = 7;
    private const int UsualMinutes = 10;

    /// <summary>What the managed memory may grow by over the drive, against its size after the first minute.</summary>
    private const float MemorySlack = 0.02f;

    public override string Name => "endless-road";

    public override bool IsListed => false;

    public override void Seed(GameRun run)
    {
        DataModel.CarPlateSearchLevelData.Value = 0;
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(Slot);
    }

    public override void Play(Player player)
    {
        player.PlayUntil(() => Screens.Home, "the main page");
        player.PlayUntil(() => !Screens.MainPage, "Play to be pressed");
        player.PlayUntil(() => Screens.Level && !Screens.Covered, "the plate check to start");

        CarPlatePoliceCarController police =
            CarPlateSearchManager.instance.levelItems.OfType<CarPlatePoliceCarController>().Single();
        RoadPlacementSystemManager road = RoadPlacementSystemManager.Instance!;
        (long Memory, int Objects)? first = null;
        player.Measure(MeterPhase.Playing);
        for (int minute = 1; minute <= player.Run.Assignment.Arguments.Number("--minutes", UsualMinutes); minute++)
        {
            for (int frame = player.Run.Frames + 60 * Time.FramesPerSecond; player.Run.Frames < frame;)
                Drive(player, police);

            (long memory, int objects) = Measure();
            first ??= (memory, objects);
            Console.WriteLine($"Minute {minute}: {memory >> 10} KB managed, {Environment.WorkingSet >> 20} MB "
                + $"resident, {objects} objects, {road.loadedIndex} pieces laid, "
                + $"{police.Object.Position.Z:F0} m driven.");
        }

        player.Measure(MeterPhase.Off);
        player.Release();
        (long lastMemory, int lastObjects) = Measure();
        Player.Expect(first!.Value.Objects, lastObjects, "the objects in the scene after the drive");
        Player.Expect(lastMemory <= first.Value.Memory * (1f + MemorySlack),
            $"the managed memory ({lastMemory >> 10} KB) within {MemorySlack:P0} of the first minute's "
            + $"({first.Value.Memory >> 10} KB)");
        Player.Expect(road.loadedIndex > 2 * road.roadTransforms.Length, "the road's pieces laid again and again");
        Player.Expect(!police.carPlateUIControlller.carTalkSelections.IsOpen, "nobody stopped on the way");
    }

    // The pedal is held down, and pressed again if something took it away.
    private static void Drive(Player player, CarPlatePoliceCarController police)
    {
        if (!player.IsPressing && Sight.CanPress(police.carPlateUIControlller.boostButton))
            player.Press(police.carPlateUIControlller.boostButton);
        else
            player.Run.Step();
    }

    private static (long Memory, int Objects) Measure()
    {
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return (GC.GetTotalMemory(forceFullCollection: true), App.Game.Root.SelfAndDescendants().Count());
    }
}
