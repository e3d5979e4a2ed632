/*
 * Works through the sections of a running border stage, making the touch that each one needs. Act
 * either taps to collect the goods or passes to Work, which picks a drag or a hold from the kind
 * of stage and its current section. Both kinds of touch begin in Start and take a picture halfway
 * through. The section is read afresh on each call, so the stage itself decides what comes next.
 */
using static SirenStreet.BorderStage;

namespace SirenStreet.Playtest;

/// <summary>Takes a car apart, a stroke at a time, and collects what is in it.</summary>
public sealed class DismantlingHabit : Habit
{
    private static readonly Vector2 Thumb = new(640f, 900f);

    public override Depth Depth => Depth.Tool;

    /// <summary>
    /// In the Toplama section the habit applies only while the collect tutorial shows; in the
    /// others a running stage is enough.
    /// </summary>
    public override bool Applies => Stage is { } stage
        && (stage.Section != StageSection.Toplama || Sight.Shows(stage.malManager.collectTutorial));

    /// <summary>
    /// Null unless a stage is running, which is why Act may take it as present once Applies has
    /// held.
    /// </summary>
    private static BorderStage? Stage =>
        BorderCheckController.Exists && BorderCheckController.instance.checkStage.stage is { IsRunning: true } stage
            ? stage
            : null;

    public override void Act(Player player)
    {
        BorderStage stage = Stage!;
        if (stage.Section == StageSection.Toplama)
            Collect(player, stage.malManager);
        else if (stage.TakesInput && !stage.cam.IsTweening)
            Work(player, stage);
    }

    private static void Work(Player player, BorderStage stage)
    {
        // The order of the cases matters: the last one takes Cikarma for any stage, so the stages
        // that are cut or ground must be matched before it. A section with no case is left alone
        // until a later call.
        switch (stage, stage.Section)
        {
            // The stroke runs up the screen, from y 1100 to y 700.
            case (KoltukKesme, StageSection.Cikarma):
                Drag(player, "cutting the seat", Thumb + Vector2.UnitY * 200f, Vector2.UnitY * -400f);
                break;
            case (KoltukKesme, StageSection.Acma):
                Drag(player, "pulling the seat open", Thumb, Vector2.UnitX * 110f, speed: 200f);
                break;
            case (VitesAcma, StageSection.Dondurme):
                Drag(player, "unscrewing the knob", Thumb with { X = 900f }, Vector2.UnitX * -700f);
                break;
            case (CanavarManager, StageSection.Cikarma):
                Hold(player, stage, "grinding", halfway: 0.95f);
                break;
            case (_, StageSection.Cikarma):
                Hold(player, stage, "prying", halfway: stage is VitesAcma ? 0.35f : 1.2f);
                break;
        }
    }

    private static void Drag(Player player, string step, Vector2 from, Vector2 way, float speed = 700f)
    {
        Start(player, step, from);
        // Stops at 55 percent of the way so that the picture shows the stroke under way. For the
        // knob that is x 515, between the start at 900 and the end at 200.
        player.MoveTo(from + way * 0.55f, speed);
        player.Shot(step);
        player.MoveTo(from + way, speed);
        player.Release();
    }

    private static void Hold(Player player, BorderStage stage, string step, float halfway)
    {
        Start(player, step, Thumb);
        player.Wait(halfway);
        player.Shot(step);
        // The finger is held until the section changes, so this suits only steps that begin in
        // Cikarma; in any other section the wait would end at once.
        player.WaitUntil(() => stage.Section != StageSection.Cikarma, "the cover to come off", seconds: 3f);
        player.Release();
    }

    private static void Start(Player player, string step, Vector2 at)
    {
        player.Wait(Player.ReactionTime);
        player.Shot($"before {step}");
        player.Press(at);
    }

    /// <summary>
    /// Does nothing until the collector awaits a tap, so it can be called again and again while the
    /// goods are on the move.
    /// </summary>
    private static void Collect(Player player, MalManager collector)
    {
        if (!collector.AwaitsTap)
            return;

        player.Wait(0.6f);
        player.Shot("the hiding place");
        player.Tap(Screen.Centre);
        player.Wait(0.45f);
        player.Shot("collecting");
    }
}
