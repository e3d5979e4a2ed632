namespace SirenStreet.Playtest;

/// <summary>
/// Plays one case of a crime, from the wipe that the crime board starts to the player's return home. The variant is
/// the crime.
/// </summary>
public abstract class CaseScenario : LevelScenario
{
    private int crime;

    protected abstract CaseKind Kind { get; }

    public override int Variants => 2;

    // Any main level but the first, so that the game opens on the main page.
    protected override int Slot => 8;

    protected override bool HasStarted => CaseIsOn;

    protected override bool HasEnded => Screens.Fail || HasReported;

    /// <summary>What the case shows once it has been solved.</summary>
    protected abstract bool HasReported { get; }

    private bool CaseIsOn => Sight.Shows(CrimeBoardManager.instance.caseLevels[(int)Kind]);

    protected override void SeedVariant(int variant)
    {
        DataModel.CurrentCrimeLevel.Value = crime = variant;
        DataModel.CurrentCaseLevel.Value = (int)Kind;
    }

    // The board is still to come, so this starts what its play button starts.
    protected override void Enter(Player player)
    {
        Player.Expect(Kind, CrimeBoardManager.instance.CurrentCase, "the case to be played");
        Transition.instance.Show(Transition.LoadType.Crime, null, true);
        player.WaitUntil(() => CaseIsOn, "the case");
    }

    protected override void CheckGoodPlay()
    {
        Player.Expect(!Screens.Fail, "the case to be solved");
        Player.Expect((int)Kind + 1, DataModel.CurrentCaseLevel, "the cases solved");
        Player.Expect(crime, DataModel.CurrentCrimeLevel, "the crime");
    }

    // Only the questioning can be lost; the other cases are solved at last, however badly they are played.
    protected override void CheckBadPlay() => CheckGoodPlay();
}
