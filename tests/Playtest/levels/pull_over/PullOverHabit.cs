/*
 * Plays a pull-over stop one step per Act call, choosing the step from what is on screen rather
 * than from any memory of its own. Aim picks a car and taps a stop button, Question answers the
 * first panel, and JudgeBreath or JudgeSearch settles the outcome if a test or search was chosen,
 * the latter after Frisk. Watch fills the time between. Bad play runs through two places that must
 * agree: IsVictim picks a driver the blunder would get wrong, and BadChoice or JudgeBreath then
 * makes the mistake.
 */
using SirenStreet.Levels.PullOver;

namespace SirenStreet.Playtest;

/// <summary>
/// Aims the radar at a car, stops it, questions the driver and judges him by what the stop shows: his speed, his
/// face and his line, the breath meter and what the hands find.
/// </summary>
public sealed class PullOverHabit : Habit
{
    private const float SteerGain = 0.6f;
    private const float MostAimSeconds = 7f;

    /// <summary>The ways of playing this level badly.</summary>
    public enum Blunder
    {
        /// <summary>Waves everyone on without a test.</summary>
        LetEveryoneGo,

        /// <summary>Runs the breath test and then reads it the wrong way round.</summary>
        MisreadTheMeter,

        /// <summary>Fines drivers who kept to the limit.</summary>
        FineTheSlow,
    }

    /// <summary>
    /// Read only while the player plays badly; left unset it is LetEveryoneGo, the enum's first
    /// value.
    /// </summary>
    public Blunder WhenBad { get; set; }

    /// <summary>Which driver to wait for first, and second; a driver who never comes is given up on.</summary>
    public Func<Driver, bool>[] Wanted { get; set; } = [];

    /// <summary>Throws the strip rather than pulling the car in.</summary>
    public bool UsesSpikes { get; set; }

    public override Depth Depth => Depth.Level;

    public override bool Applies => Sight.Shows(Level);

    private static PullOverManager? Level => PullOverManager.Exists ? PullOverManager.instance : null;

    private static PullOverUIController Controls => Level!.UIController;

    /// <summary>
    /// Holds only once a car has been stopped and has a driver; the judging steps reach it behind
    /// an open panel.
    /// </summary>
    private static Driver Role => Level!.stageTwoDriver!.currentDriver!;

    private static PullOverCharacter Character => Role.character;

    private static bool IsCut => Controls.cutSceneAnimator.IsCovering;

    public override void Act(Player player)
    {
        PullOverManager level = Level!;
        // The order matters: open panels are answered before either camera is considered, so no
        // dragging starts while a question is waiting. Both camera steps also hold off while a cut
        // scene covers the screen, which leaves Watch to run.
        if (Sight.Shows(Controls.searchButtons) && Controls.searchButtons.IsOpen)
            JudgeSearch(player);
        else if (Sight.Shows(Controls.dizzyMeterButtons) && Controls.dizzyMeterButtons.IsOpen)
            JudgeBreath(player);
        else if (Sight.Shows(Controls.pulledOverButtons) && Controls.pulledOverButtons.IsOpen)
            Question(player);
        else if (Sight.Shows(level.cams[2]) && !level.dragSearch.fillCompleted && !IsCut)
            Frisk(player);
        else if (Sight.Shows(level.cams[0]) && !level.rayController.isInputLocked && !IsCut)
            Aim(player);
        else
            Watch(player);
    }

    private void Aim(Player player)
    {
        PullOverManager level = Level!;
        if (!player.IsPressing)
        {
            player.Press(new Vector2(540f, 1100f));
            player.Shot("The road");
        }

        // Wanted is indexed by the number of drivers played, so with two entries the third stop
        // finds none and takes anyone.
        Func<Driver, bool> wanted =
            player.Badly ? IsVictim : Wanted.ElementAtOrDefault(level.playedCount) ?? (_ => true);
        player.WaitAtMost(9f, () => Choose(level, wanted) is not null);
        // Chosen afresh after the wait, since the cars have moved meanwhile; if the wanted driver
        // still isn't in range, any car that is will do.
        PullOverCar? car = Choose(level, wanted) ?? Choose(level, _ => true);
        if (car is null)
        {
            player.Wait(0.2f);
            return;
        }

        for (float t = 0f; t < MostAimSeconds && car.isCarActive; t += Time.FrameLength)
        {
            if (level.selectedDriver == car && car.CanBePulled())
                break;
            Vector2 sight = Sight.PointOf(level.rayController.moveCube.Position);
            Vector2 wantedAt = Sight.PointOf(SightFor(level, car));
            // Moves by a share of the remaining gap, worked out anew each pass: a gap of 100 asks
            // for 60, then the next pass measures what is left.
            player.MoveTowards(player.Finger + (wantedAt - sight) * SteerGain);
        }

        // Leaves the finger down, so the next Aim carries on from where this one stopped instead
        // of pressing again.
        if (level.selectedDriver != car || !car.CanBePulled())
            return;

        player.Look($"Measured at {car.indicator.speedText.Text}", 0.3f);
        player.Release();
        ChunkyButton stop = Controls.grayMat[UsesSpikes ? 1 : 0];
        player.TryTap(stop);
    }

    // The car that is coming, well up the road, that the radar can still be brought to bear on.
    private static PullOverCar? Choose(PullOverManager level, Func<Driver, bool> wanted) =>
        level.carController.carArray.FirstOrDefault(car => car.isCarActive && car.Object.IsLive
            && car.currentDriver is { } role && wanted(role) && car.Object.Position.Z is > 22f and < 62f);

    // Where the sight must hang for the gun's ray to pass through the car's middle.
    private static Vector3 SightFor(PullOverManager level, PullOverCar car)
    {
        Vector3 gun = level.rayController.radarObject.Position;
        Vector3 middle = car.Object.Position + Vector3.Up * 0.8f;
        float sightZ = level.rayController.moveCube.Position.Z;
        // Scales the line from gun to car down to the sight's depth. With the gun at Z 0, the
        // sight at Z 2 and the car at Z 40 the factor is 0.05, so a car 4 to the side wants the
        // sight 0.2 to the side.
        return gun + (middle - gun) * ((sightZ - gun.Z) / (middle.Z - gun.Z));
    }

    private void Question(Player player)
    {
        player.Look("The driver");
        PullOverCar car = Level!.stageTwoDriver!;
        bool canFine = Sight.Shows(Controls.ticketButton);
        int choice = player.Badly ? BadChoice(canFine) : GoodChoice(car, Character, canFine);
        player.TryTap(Controls.pulledOverButtons, choice, times: 3);
        if (choice == Texts.Fine)
            player.Look("The ticket", 1.4f);
    }

    private static int GoodChoice(PullOverCar car, PullOverCharacter character, bool canFine)
    {
        // A fine comes before the other signs: a driver with drunkness 1 who should be fined gets
        // the ticket, not the breath test, whenever the ticket button shows.
        if (canFine && car.shouldBeFined)
            return Texts.Fine;
        if (character.drunkness == 1f)
            return Texts.BreathTest;
        return character.drunkness == 2f || character.shouldSearched ? Texts.Search : Texts.LetGo;
    }

    /// <summary>
    /// MisreadTheMeter falls to the last case: the test itself is run properly, and the mistake
    /// follows in JudgeBreath.
    /// </summary>
    private int BadChoice(bool canFine) => WhenBad switch
    {
        Blunder.LetEveryoneGo => Texts.LetGo,
        Blunder.FineTheSlow when canFine => Texts.Fine,
        Blunder.FineTheSlow => Texts.LetGo,
        _ => Texts.BreathTest,
    };

    // The drivers whom the blunder gets wrong.
    private bool IsVictim(Driver role) => WhenBad switch
    {
        Blunder.LetEveryoneGo => role.character.drunkness != 0f,
        Blunder.FineTheSlow => role.speeds[1] <= SpeedBands.FineFrom,
        _ => !role.isRuner,
    };

    private void JudgeBreath(Player player)
    {
        player.Look(Character.drunkness == 1f ? "Over the limit" : "All clear");
        // The inequality flips the verdict only for that blunder: drunkness 1 gives true != true,
        // so he is let go, while a sober driver gives false != true and is arrested.
        bool arrest = (Character.drunkness == 1f) != (player.Badly && WhenBad == Blunder.MisreadTheMeter);
        player.TryTap(Controls.dizzyMeterButtons, arrest ? Texts.Arrest : Texts.LetGo, times: 3);
    }

    private static void JudgeSearch(Player player)
    {
        // Only the caption depends on this; the verdict below follows shouldSearched.
        bool isBad = Character.weapon.Get<HandSearch.SearchObject>().isDangerous;
        player.Look(isBad ? "Found contraband" : "Found nothing bad");
        player.TryTap(Controls.searchButtons, Character.shouldSearched ? Texts.Arrest : Texts.LetGo, times: 3);
    }

    private static void Frisk(Player player)
    {
        HandSearch.HandDragSearch search = Level!.dragSearch;
        if (!player.IsPressing)
            player.Press(new Vector2(540f, 1150f));
        player.Shot("The search");
        for (float t = 0f; t < 6f && !search.isDetected; t += Time.FrameLength)
            player.MoveTowards(player.Finger - Vector2.UnitY * 40f, 260f);
        // The finger stays down until the fill completes, which is also what stops Act from
        // choosing Frisk again.
        player.WaitUntil(() => search.fillCompleted, "the hands to find something");
        player.Release();
    }

    private static void Watch(Player player)
    {
        // Lets go of any drag left over from Aim, so the next one starts with a fresh press.
        player.Release();
        PullOverManager level = Level!;
        if (Sight.Shows(Controls.driverEscapeUI))
            player.Look("He flees");
        else if (Sight.Shows(level._slipController.slipAnimator))
            player.Look("The slip", 0.8f);
        else if (Sight.Shows(level.dizzyMeterController.dizzyMeter))
            player.Look("The breath test", 1.2f);
        else if (level.handcuffs[0].IsLive)
            player.Look("Cuffed", 1f);
        else if (level.spikeController.spikeTransform.LocalScale.X > 0.9f && Sight.Shows(level.cams[0]))
            player.Look("Spikes", 0.3f);
        else
            player.Wait(0.1f);
    }
}
