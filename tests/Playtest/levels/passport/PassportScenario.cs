using SirenStreet.EPassportLevel;

namespace SirenStreet.Playtest;

/// <summary>Every day at the desk, with all three takedowns among them, played right and played wrong.</summary>
public sealed class PassportScenario : LevelScenario
{
    private int variant;

    public override string Name => "passport";

    public override int Variants => PassportLevels.All.Length;

    protected override int Slot => 10;

    protected override void SeedVariant(int variant)
    {
        DataModel.PassportCheckLevelNumber.Value = this.variant = variant;
        DataModel.PassportAnimationCounter.Value = variant;
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the score");
        Player.Expect(variant + 1, DataModel.PassportCheckLevelNumber, "the next day");
    }

    protected override void CheckBadPlay()
    {
        // On the first day the lessons keep two of the three decisions right.
        base.CheckBadPlay();
        if (variant > 0)
            Player.Expect(Screens.Fail, "two wrong decisions to lose");
        else
            Player.Expect(
                MathF.Abs(GameManager.instance.successPanel.SuccessPercentage - 2f / 3f) < 1e-4f,
                "one wrong decision to score two thirds");
        Player.Expect(Screens.Fail ? variant : variant + 1, DataModel.PassportCheckLevelNumber, "the day");
    }
}
