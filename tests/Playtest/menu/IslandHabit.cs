/*
 * Pours waiting badges with one long press on the island's platform, taking a shot before and
 * after.
 */
namespace SirenStreet.Playtest;

/// <summary>Holds a finger on the island until every badge has been poured in.</summary>
public sealed class IslandHabit : Habit
{
    public override Depth Depth => Depth.Panel;

    public override bool Applies => MenuScreens.Pouring && !Screens.Captain && !Screens.Wipe;

    public override void Act(Player player)
    {
        IslandManager island = MenuScreens.Island;
        // Leaves the turn unused while the island moves, the button is not ready or nothing is
        // left to pour.
        if (!Sight.CanPress(island.hitArea) || island.NewComingAmount <= 0 || island.platform.IsTweening
            || !HitAreaButton.instance.IsReady)
            return;

        player.Shot($"Island {island.SelectedIslandIndex + 1} waits");
        Vector2 onIsland = Sight.PointOf(island.platform.Position);
        // The finger also lifts when the captain appears, so badges may remain for another turn.
        player.HoldUntil(onIsland, () => island.NewComingAmount <= 0 || !HitAreaButton.instance.IsReady
            || Screens.Captain, "the badges to be poured");
        player.Shot($"Island {island.SelectedIslandIndex + 1} poured");
    }
}
