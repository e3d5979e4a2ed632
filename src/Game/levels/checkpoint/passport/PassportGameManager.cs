/*
 * Turns the officer's button presses into verdicts and plays out what follows. A press is checked
 * against the open panels and the running tutorial, then Release or Arrest judges the traveller,
 * closes the decision and starts a walk or a takedown. Both routes end in the level manager's
 * SendNewCharacter, which brings the next traveller, calls back into Success, or does nothing once
 * the day is lost. The count of mistakes lives in the level manager; the second one calls Fail
 * from here.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.EPassportLevel;

/// <summary>Judges each traveller, ends the day, and stages the three ways the cops take a liar down.</summary>
public sealed class PassportGameManager : Singleton<PassportGameManager>, IResetable
{
    private const float WinDelay = 1f;
    private const float LossDelay = 1f;
    private const float TurnSeconds = 0.2f;
    private const float WalkOutSeconds = 0.5f;

    /// <summary>Where a released traveller walks off to, past the desk.</summary>
    public static readonly Vector3 WayOut = new(5.6f, 0.27f, 0f);

    /// <summary>
    /// The order matters, as Arrest ties each position to one scene: entry 0 needs three cops,
    /// entries 1 and 2 need at least one.
    /// </summary>
    public required PoliceAnimation[] animSeries;
    public required PassportManager passport;
    public required Particles dust;
    public float passengerAnimationDelay;
    public float firstCopDelay = 0.6f;
    public float secondCopDelay = 1f;
    public float thirdCopDelay = 1.95f;

    private static PassportLevelManager Level => PassportLevelManager.instance;

    private static CharacterManager Figures => Level.charController;

    private static PassportUIManager Panels => PassportUIManager.instance;

    /// <summary>The camera's shake on a blow. A wobble leaves no trace, so the camera comes back as it was.</summary>
    public static void Shake(Camera cam) => cam.ShakeRotation(5f, 0.2f, 10, 90f);

    public void Reseting()
    {
        foreach (PoliceAnimation series in animSeries)
            series.Reset();
    }

    public void OnSuspiciousButtonPressed()
    {
        GameManager.instance.PlayButtonClick();
        // The approve lesson refuses this button, and the panel test drops a second press once the
        // panel has closed. The click sounds either way.
        if (Level.IsApproveTutorial() || !Panels.suspiciousPanel.Active)
            return;

        if (DataModel.PassportCheckLevelNumber == 0)
            passport.tutorial.Show();
        Level.SetPainting(true);
        Panels.SetSuspiciousPanel(false);
    }

    public void HideDrawTutorial() => passport.tutorial.Hide();

    public void Release()
    {
        GameManager.instance.PlayButtonClick();
        // Serves both panels, since HasOpenDecision accepts either one. The suspicious lesson
        // refuses it on both, because its flag stays set until the next traveller's passport
        // opens.
        if (Level.IsSusTutorial() || !Panels.HasOpenDecision)
            return;

        // The verdict reads the current traveller, so it has to come before SendNewCharacter moves
        // the index on.
        CheckIsGuilty(isArrestSelected: false);
        Panels.CloseDecision();
        int figure = Level.GetCurrentCharacterIndex();
        SceneObject traveller = Figures.GetCharacter(figure);
        // The turn and the walk overlap: the turn takes 0.2 seconds, the walk starts after 0.1 and
        // ends at 0.6, and only then is the next traveller sent.
        traveller.TweenLocalEuler(new Vector3(0f, 90f, 0f), TurnSeconds);
        Figures.PlayAnimation("Walk", figure);
        traveller.TweenPosition(WayOut, WalkOutSeconds).Delayed(0.1f).Eased(Ease.Linear).Then(() =>
        {
            Figures.PlayAnimation("Idle", figure);
            Level.SendNewCharacter();
        });
    }

    public void Arrest()
    {
        GameManager.instance.PlayButtonClick();
        if (Level.IsApproveTutorial() || !Panels.arrestPanel.Active)
            return;

        CheckIsGuilty(isArrestSelected: true);
        Panels.CloseDecision();
        // The remainder makes the scenes take turns: with three series, counter 4 gives scene 1
        // and counter 5 gives scene 2. It is read before the counter goes up.
        int sequence = DataModel.PassportAnimationCounter % animSeries.Length;
        DataModel.PassportAnimationCounter.Value++;
        // Cops from an earlier arrest were hidden where they ended up, so they go back to their
        // start poses before a scene moves them again.
        Reseting();
        switch (sequence)
        {
            case 0:
                AnimationZero();
                break;
            case 1:
                AnimationOne();
                break;
            default:
                AnimationTwo();
                break;
        }
    }

    public void Success(float rate)
    {
        // Raising the level number changes CurrentLevel at once, so from here on the level
        // manager's lookups read the next day's data.
        GameManager.instance.ShowSuccessPanel(rate, WinDelay);
        DataModel.PassportCheckLevelNumber.Value++;
    }

    public void Fail()
    {
        GameManager.instance.ShowFailPanel(LossDelay, true, replay =>
        {
            // A replay keeps the level number, so the same day is played again; declining moves on
            // to the next day despite the loss.
            if (!replay)
                DataModel.PassportCheckLevelNumber.Value++;
        });
        GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Alcohol, "");
    }

    private static void CheckIsGuilty(bool isArrestSelected)
    {
        // A decision is wrong when it differs from the truth: arresting an innocent (true against
        // false) or releasing a liar (false against true).
        bool wrong = isArrestSelected != Level.GetCurrentCharacter().isGuilty;
        GameManager.instance.ShowRadioFeedback(wrong ? RadioFeedback.Negative : RadioFeedback.Positive);
        if (!wrong)
            return;

        Level.wrongDecidesPerChar++;
        // Testing for exactly 2 raises the fail panel once, on the mistake that loses the day.
        if (Level.wrongDecidesPerChar == 2)
            instance.Fail();
    }

    // Three cops in turn: one leaps in from the left, one from the right, and the last drops from the ceiling.
    private void AnimationZero()
    {
        PoliceAnimation series = animSeries[0];
        int figure = Level.GetCurrentCharacterIndex();
        SceneObject traveller = Figures.GetCharacter(figure);
        // The three cops appear together at their start poses and wait there for their delays; the
        // other two scenes show their cop only when he strikes.
        series.policesTra.SetActive(true);

        After(firstCopDelay, () =>
        {
            Play(series, 0, "JumpRight");
            Takedown.Lunge(series.policesTra[0], traveller, side: -1f);
            After(1f, () => SoundManager.instance.Play(WhichSound.Attack1));
            After(2f, () => Vanish(series.policesTra[0]));
        });
        After(passengerAnimationDelay, () =>
        {
            Figures.PlayAnimation("LookAround", figure);
            After(0.3f, () => SoundManager.instance.PlayRandom(WhichSound.MaleNo));
        });
        After(secondCopDelay, () =>
        {
            Play(series, 1, "JumpLeft");
            Takedown.Lunge(series.policesTra[1], traveller, side: 1f);
            After(1f, () => SoundManager.instance.Play(WhichSound.Attack2));
            After(1.5f, () => Vanish(series.policesTra[1]));
        });
        After(thirdCopDelay, () =>
        {
            SceneObject dropper = series.policesTra[2];
            Play(series, 2, "Drop");
            // With the default delay the slide over the traveller runs from 1.95 to 2.4 seconds
            // after the arrest. The fall starts 0.15 later and lasts 0.55, the squash comes at
            // 2.7, and both vanish at 3.1, just as the fall ends.
            dropper.TweenPosition(Axis.X, traveller.Position.X, 0.45f).Eased(Ease.OutBack).Then(() =>
            {
                SoundManager.instance.Play(WhichSound.Attack3);
                dropper.TweenPosition(Axis.Y, dropper.Position.Y - 4f, 0.55f).Delayed(0.15f).Eased(Ease.OutExpo);
                After(0.3f, () =>
                {
                    Level.ShakeCam();
                    traveller.TweenScale(new Vector3(1.15f, 0.45f, 1.15f), 0.12f);
                });
                After(0.7f, () =>
                {
                    TakeAway(traveller);
                    Vanish(dropper);
                });
            });
        });
    }

    // A flying kick from the right: the traveller slips off his feet, and the cop rolls away.
    private void AnimationOne()
    {
        PoliceAnimation series = animSeries[1];
        int figure = Level.GetCurrentCharacterIndex();
        SceneObject traveller = Figures.GetCharacter(figure), cop = series.policesTra[0];
        After(1f, () =>
        {
            cop.Show();
            Play(series, 0, "PoliceFlyingKick");
            Takedown.Lunge(cop, traveller, side: 1f, seconds: 0.5f);
            Figures.PlayAnimation("Slipping", figure);
            // The blow lands at 0.45, slightly before the 0.5 second lunge ends, and pushes the
            // traveller left, away from a cop coming from the right.
            After(0.45f, () =>
            {
                SoundManager.instance.Play(WhichSound.Arrest2);
                traveller.TweenPosition(traveller.Position + new Vector3(-0.9f, 0f, 0.2f), 0.5f);
            });
            After(1f, Level.ShakeCam);
            After(1.75f, () => series.polices[0].CrossFade("Stand To Roll", 0.25f));
            After(2.5f, () =>
            {
                TakeAway(traveller);
                Vanish(cop);
            });
        });
    }

    // A flying knee from the left, and the traveller's long, dramatic collapse.
    private void AnimationTwo()
    {
        PoliceAnimation series = animSeries[2];
        int figure = Level.GetCurrentCharacterIndex();
        SceneObject traveller = Figures.GetCharacter(figure), cop = series.policesTra[0];
        After(1f, () =>
        {
            SoundManager.instance.Play(WhichSound.Arrest1);
            After(0.1f, () =>
            {
                cop.Show();
                Play(series, 0, "FlyingKnee");
                Takedown.Lunge(cop, traveller, side: -1f, seconds: 1.28f);
                // This delay equals the lunge's length, so the collapse begins on contact; change
                // the two together.
                After(1.28f, () =>
                {
                    Figures.PlayAnimation("Dying", figure);
                    Level.ShakeCam();
                    traveller.TweenPosition(traveller.Position + new Vector3(0.5f, 0f, 0.3f), 0.6f);
                });
                After(2.6f, () =>
                {
                    TakeAway(traveller);
                    Vanish(cop);
                });
            });
        });
    }

    private static void Play(PoliceAnimation series, int cop, string state) => series.polices[cop].Replay(state);

    private void Vanish(SceneObject cop)
    {
        dust.At(cop.Position + Vector3.Up * 0.5f).Play();
        cop.Hide();
    }

    /// <summary>
    /// Ends an arrest and calls for the next traveller, so a scene must run it exactly once: a
    /// second call would skip somebody in the queue, and none would leave the desk empty.
    /// </summary>
    private void TakeAway(SceneObject traveller)
    {
        dust.At(traveller.Position + Vector3.Up * 0.5f).Play();
        traveller.Hide();
        Level.SendNewCharacter();
    }
}
