/*
 * Seeds one day at the belt for each variant, then checks the score and the day that comes next.
 * Seeding has to come first, because both checks count from the variant stored there.
 */
using SirenStreet.TarvoSDK;
using SirenStreet.XrayBaggage;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>Every day at the belt, with all four brawls. Played badly, it scores nothing and still wins.</summary>
public sealed class BaggageScenario : LevelScenario
{
    private int variant;

    public override string Name => "xray-baggage";

    public override int Variants => BaggageLevels.All.Length;

    protected override int Slot => 6;

    protected override void SeedVariant(int variant)
    {
        DataModel.XrayBaggageLevelNumber.Value = this.variant = variant;
        // The remainder keeps the brawl between 0 and 3: day 3 starts at brawl 3, day 4 at brawl 0
        // again.
        DataModel.BaggageAnimationCounter.Value = variant % 4;
    }

    // Every day has someone guilty in the queue.
    protected override QuestEnum.QuestID[] Quests(int variant) => [QuestID_24];

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the score");
        // After the last day the count wraps round: with n days, variant n - 1 expects n % n,
        // which is day 0.
        Player.Expect((variant + 1) % BaggageLevels.All.Length, DataModel.XrayBaggageLevelNumber, "the next day");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Success, "a day at the belt to end in success, however it went");
        Player.Expect(0f, GameManager.instance.successPanel.SuccessPercentage, "the score of three wrong decisions");
        Player.Expect((variant + 1) % BaggageLevels.All.Length, DataModel.XrayBaggageLevelNumber, "the next day");
    }
}
