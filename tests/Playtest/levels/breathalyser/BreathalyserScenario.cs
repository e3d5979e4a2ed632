/*
 * Runs each queue of passengers as its own variant, then checks the screen, the score and the
 * stored queue number. The number seeded at the start is kept so that both checks can expect it to
 * be one higher.
 */
namespace SirenStreet.Playtest;

/// <summary>Every queue, played right, and played wrong to a loss that still moves on to the next queue.</summary>
public sealed class BreathalyserScenario : LevelScenario
{
    private int variant;

    public override string Name => "breathalyser";

    public override int Variants => Passengers.Queues.Length;

    protected override int Slot => 3;

    protected override void SeedVariant(int variant) => DataModel.AirportDizzyMeter.Value = this.variant = variant;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the score");
        Player.Expect(variant + 1, DataModel.AirportDizzyMeter, "the next queue");
        // The catch is checked only for queues that have the wanted passenger in them.
        if (Passengers.Queues[variant].Any(passenger => passenger.Look == Passengers.Wanted))
            WantedCatch.ExpectCaught([WantedPersonEnum.Xray_Brannoch]);
    }

    /// <summary>
    /// Unlike most losses, this one moves on: losing queue 2 must leave 3 stored.
    /// </summary>
    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "two wrong decisions to lose");
        Player.Expect(variant + 1, DataModel.AirportDizzyMeter, "the next queue, even after a loss");
    }
}
