/*
 * Checks how the pool of damage numbers spaces out shotgun texts in time instead of showing them
 * all together. The constructor sets poolSize to 2 before the first step, far fewer than the nine
 * texts asked for later, so the pool has to grow. Each test picks the weapon first, then asks for
 * texts, then steps frames and looks at the active ones.
 */
using SirenStreet.Rescue;

namespace SirenStreet.Tests;

public sealed class ShotTextTests : EngineTest
{
    private readonly WorldTextPool pool;

    public ShotTextTests()
    {
        var layer = new SceneObject("Numbers");
        pool = Spawn(new Canvas().Holding(layer)).Object.Add(ShotEffects.DamageTexts(layer));
        pool.poolSize = 2;
        Step();
    }

    private int Showing => pool.instantiateParent.Children.Count(text => text.Active);

    [Fact]
    public void ShotgunNumbersComeOneAfterAnotherAndTheCycleStartsAgain()
    {
        pool.SetSelectedWeaponType((int)WeaponType.shotgun);
        var record = new WorldTextData { Damage = 12 };
        List<int> seen = [];
        for (int pellet = 0; pellet < 9; pellet++)
            pool.GetTextFromPool(record);
        // Enough frames for the longest wait: 0.35 s is 21 frames, at three to each 0.05 s.
        for (int frame = 0; frame < 25; frame++)
        {
            Step();
            seen.Add(Showing);
        }

        // Eight texts at 0, 0.05 ... 0.35 s, and the ninth at 0 again: two at once, then one every three frames.
        Assert.Equal(2, seen[0]);
        Assert.Equal(2, seen[1]);
        Assert.Equal(3, seen[3]);
        Assert.Equal(9, seen[^1]);
        Assert.True(pool.Made >= 9, "the pool grows rather than run dry");
    }

    [Fact]
    public void ALateNumberKeepsItsOwnHit()
    {
        pool.SetSelectedWeaponType((int)WeaponType.shotgun);
        var record = new WorldTextData { Damage = 12 };
        pool.GetTextFromPool(record);
        // This second text still waits its 0.05 s when the shared record is changed below. It must
        // show the 12 it was asked for and report no headshot kill.
        pool.GetTextFromPool(record);
        (record.Damage, record.isKilledEntity, record.isHeadShot) = (99, true, true);
        int headShots = 0;
        pool.ShowHeadShotKill += () => headShots++;
        StepSeconds(0.2f);
        Assert.All(pool.instantiateParent.AllBelow<WorldDamageText>().Where(text => text.Object.Active),
            text => Assert.Equal("12", text.damageText.Text));
        Assert.Equal(0, headShots);
    }
}
