using SirenStreet.BorderCarShooting;
using SirenStreet.Rescue;

namespace SirenStreet.Playtest;

/// <summary>
/// Every variant, by day and by night, each with another kind of gun. The first play has the free mini-gun; later
/// ones are offered it, and some take it, some decline and one walks out of the film.
/// </summary>
public sealed class CarShootingScenario : LevelScenario
{
    private static readonly int[] Guns = [1, 11, 3, 21, 41, 12, 34, 42];

    private int variant;

    public override string Name => "car-shooting";

    public override int Variants => CarShootingLevels.All.Length;

    protected override int Slot => 8;

    protected override bool HasStarted => CarShootingHabit.Level is { isLevelActive: true };

    protected override void SeedVariant(int variant)
    {
        DataModel.BorderCarShooting.Value = this.variant = variant;
        DataModel.SelectedWeaponID.Value = Guns[variant];

        // The gun is chosen in the inventory, which keeps the two together.
        int chosen = Array.FindIndex(GunCatalogue.Owned, gun => gun.weaponID == Guns[variant]);
        DataModel.SelectedGun.Value = Math.Max(0, chosen);
    }

    protected override void Prepare(Player player)
    {
        this.player = player;
        player.HabitOf<CarShootingHabit>().TakesOffer = player.Variant is 2 or 5 or 7;
        player.HabitOf<FilmHabit>().ClosesEarly = player.Variant == 5;
    }

    private Player player = null!;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(variant + 1, DataModel.BorderCarShooting, "the next variant");
        int held = player.HabitOf<CarShootingHabit>().HeldGun;
        bool miniGun = variant == 0 || variant is 2 or 7;
        Player.Expect(miniGun ? GunCatalogue.MiniGunId : Guns[variant], held, "the gun in hand");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "a car to get through");
        Player.Expect(variant, DataModel.BorderCarShooting, "the variant");
    }
}
