namespace SirenStreet.Playtest;

/// <summary>Waits out the loading bar, the splash and the wipe.</summary>
public sealed class CoverHabit : Habit
{
    public override Depth Depth => Depth.Cover;

    public override bool Applies => Screens.Covered;

    public override void Act(Player player) { }
}
