/*
 * Checks the timing of the player's arm: rate of fire, reloads and the first-shot event. The
 * constructor builds an ArmHandler on bare pivots and records its events, so the tests read shot
 * times and counts instead of looking at the gun. Each test equips a gun, waits 30 frames until it
 * is ready and then calls Hold, which pulls the trigger in every frame.
 */
using SirenStreet.Rescue;

namespace SirenStreet.Tests;

public sealed class ArmTests : EngineTest
{
    private readonly ArmHandler arm;
    private readonly List<float> shots = [];
    private int firstShots;
    private int reloadsDone;

    public ArmTests()
    {
        Spawn(SoundScene.Build());
        var motion = new SceneObject("Motion");
        arm = Spawn(new ArmHandler
        {
            rHandPivot = new SceneObject("Right").Under(motion),
            lHandPivot = new SceneObject("Left").Under(motion),
            motionPivot = motion,
            coverTransform = Spawn(new SceneObject("Stance")),
        }.Holding(motion));
        arm.OnWeaponFire += _ => shots.Add(Time.Now);
        arm.OnFirstAmmoFired += () => firstShots++;
        arm.OnWeaponReloadCompleted += () => reloadsDone++;
    }

    private RescueWeaponHolder Gun(int id) =>
        Spawn(GunRigs.ForBot(GunCatalogue.ById(id)));

    /// <summary>
    /// Asks for a shot each frame, as a held trigger does, and leaves it to the arm to refuse those
    /// that come too early.
    /// </summary>
    private void Hold(float seconds)
    {
        for (int frame = 0; frame < Maths.Round(seconds * Time.FramesPerSecond); frame++)
        {
            arm.WeaponFire();
            Step();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void AHeldTriggerFiresNoFasterThanTheGunAllows(int id)
    {
        RescueWeaponHolder gun = Gun(id);
        arm.EquipWeapon(gun);
        Step(30);
        Hold(1f);
        // Pairs each shot with the next: shots at 0.5, 0.7 and 0.9 s give two gaps of 0.2 s.
        float[] gaps = [.. shots.Zip(shots.Skip(1), (first, next) => next - first)];
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.True(gap >= gun.GetReFireDuration - 0.001f, $"{gap} s between shots"));
        if (gun.CanRapidFire)
            Assert.True(gaps.Max() < gun.GetReFireDuration + 0.05f, "an automatic keeps firing");
        Assert.Equal(1, firstShots);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AnEmptyMagazineReloadsAndNoShotLeavesUntilTheReloadEnds(int id)
    {
        RescueWeaponHolder gun = Gun(id);
        arm.EquipWeapon(gun);
        Step(30);
        gun.ammo = 1;
        Hold(0.5f);
        Assert.Single(shots);
        Assert.True(arm.IsReloading);
        // The magazine is filled when the reload starts, so a full count does not mean the gun may
        // fire yet.
        Assert.Equal(gun.weaponData.maxAmmo, gun.ammo);

        // Together with the half second before, this ends about 0.1 s short of the reload time,
        // counted from the first pull. The 0.8 s that follow lead safely past its end.
        Hold(gun.weaponData.ReloadSeconds - 0.6f);
        Assert.Single(shots);
        Hold(0.8f);
        Assert.Equal(1, reloadsDone);
        Assert.True(shots.Count > 1, "firing goes on after the reload");
    }

    [Fact]
    public void EachEquipCountsItsOwnFirstShot()
    {
        arm.EquipWeapon(Gun(1));
        Step(30);
        Hold(0.5f);
        arm.EquipWeapon(Gun(2));
        Step(30);
        Hold(0.5f);
        Assert.Equal(2, firstShots);
    }
}
