using SirenStreet.Rescue;

namespace SirenStreet.Playtest;

/// <summary>
/// Every mission, most with the starting pistol and some with other kinds of gun. Winning the range goes straight
/// on into the first raid. Of the hard missions, two take the stronger gun and one declines it.
/// </summary>
public sealed class ShooterScenario : LevelScenario
{
    private static readonly int[] Guns = [1, 1, 3, 1, 2, 1, 4, 1, 11];

    private int mission;
    private Player player = null!;

    public override string Name => "shooter";

    public override int Variants => ShooterMissions.All.Length;

    // Far enough along for the mission ladders to be open.
    protected override int Slot => 9;

    protected override bool HasStarted => ShooterHabit.Level is { } level
        && (level.isLevelActive || Sight.Shows(level.swatGunPopup));

    protected override void SeedVariant(int variant)
    {
        ShooterUIDataModel.ShootCurrentMissionIndex.Value = mission = variant;
        DataModel.SelectedWeaponID.Value = Guns[variant];
        (DataModel.BombTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (true, true);
        DataModel.RankIndex.Value = RankFor(variant);
    }

    protected override void Prepare(Player player)
    {
        this.player = player;
        player.HabitOf<ShooterHabit>().TakesOffer = player.Variant is 3 or 8;
    }

    // Odd missions are played at a rank too low for them, and a video opens them instead.
    protected override void Enter(Player player)
    {
        bool video = MissionVisit.Enter(player, ShooterUIManager.instance);
        Player.Expect(DataModel.RankIndex < mission / 2, video, "a video only where the rank falls short");
        player.PlayUntil(() => HasStarted, "the mission");
    }

    private static int RankFor(int mission) => mission % 2 == 1 ? Math.Max(0, mission / 2 - 1) : mission / 2;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        int next = mission == 0 ? 2 : mission + 1;
        Player.Expect(next, ShooterUIDataModel.ShootCurrentMissionIndex.Value, "the next mission");
        int expected = mission is 3 or 8 ? ShooterMissions.OfferedGun.weaponID : Guns[mission];
        if (mission != 0)
            Player.Expect(expected, player.HabitOf<ShooterHabit>().HeldGun, "the gun in hand");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "the gunmen to win");
        Player.Expect(mission == 0 ? 1 : mission, ShooterUIDataModel.ShootCurrentMissionIndex.Value, "the mission");
    }
}
