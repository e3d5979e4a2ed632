namespace SirenStreet.Playtest;

/// <summary>
/// Plays one level by habit: in from the menu, through to its panel, and home again. With <c>--again</c> it is
/// played well, badly and well again in one run, which shows up whatever a level leaves lying about.
/// </summary>
public abstract class LevelScenario : Scenario
{
    private const float SecondsToSettle = 1.5f;

    /// <summary>The index in <see cref="LevelCatalogue.Main"/> of the level to play, or to start from.</summary>
    protected abstract int Slot { get; }

    protected virtual bool HasStarted => Screens.Level;

    protected virtual bool HasEnded => Screens.Success || Screens.Fail;

    public sealed override void Seed(GameRun run) => SeedProgress(run.Assignment.Variant);

    public sealed override void Play(Player player)
    {
        Prepare(player);
        bool[] rounds = player.Run.Assignment.Arguments.Has("--again") ? [false, true, false] : [player.Badly];
        foreach ((int round, bool badly) in rounds.Index())
        {
            if (round > 0)
                SeedProgress(player.Variant);
            player.Badly = badly;
            player.ForgetShots();
            PlayRound(player);
        }
    }

    /// <summary>Writes the level's own counter, and whatever else must be saved for this variant to come up.</summary>
    protected abstract void SeedVariant(int variant);

    /// <summary>The quests that good play of this variant counts. They are put on offer before it starts.</summary>
    protected virtual TarvoSDK.QuestEnum.QuestID[] Quests(int variant) => [];

    /// <summary>The place to set the preferences of habits.</summary>
    protected virtual void Prepare(Player player) { }

    /// <summary>
    /// Sets off from the main page. The habits press Play, so that a dialog which the page puts up on the way is
    /// answered first, as a person would.
    /// </summary>
    protected virtual void Enter(Player player) => player.PlayUntil(() => !Screens.MainPage, "Play to be pressed");

    protected virtual void CheckGoodPlay() => Player.Expect(Screens.Success, "good play to win");

    protected virtual void CheckBadPlay() => Player.Expect(
        Screens.Fail || GameManager.instance.successPanel.SuccessPercentage < 1f,
        "bad play to lose, or to earn less than the full reward");

    private void SeedProgress(int variant)
    {
        SeedVariant(variant);
        QuestOffer.Put(Quests(variant));
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(Slot);
    }

    private void PlayRound(Player player)
    {
        // A new player is taken from the splash straight into the first level.
        player.PlayUntil(() => Screens.Home || (Screens.Splash && DataModel.CurrentLevel == 0), "the way in");
        player.Measure(MeterPhase.Loading);
        if (Screens.Home)
            Enter(player);
        player.PlayUntil(() => HasStarted && !Screens.Covered, "the level to start");
        player.Shot("Start");

        player.Measure(MeterPhase.Playing);
        player.PlayUntil(() => HasEnded, "the level to end");
        player.Measure(MeterPhase.Off);
        player.Release();
        player.Wait(SecondsToSettle);
        player.Shot("End");
        if (player.Badly)
            CheckBadPlay();
        else
        {
            CheckGoodPlay();
            QuestOffer.ExpectCounted(Quests(player.Variant));
        }

        player.PlayUntil(() => Screens.Home && !MainPageOrganizator.instance.IsBusy, "the way home");
        Player.Expect(1f, Time.Scale, "the time scale at home");
    }
}
