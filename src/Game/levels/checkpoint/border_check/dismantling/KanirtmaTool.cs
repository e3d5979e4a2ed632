/*
 * Pries the stage's lid open with a bar. Init slides the bar in and opens the stage to input once
 * it has arrived. A press restarts the lever's swing, and while it is held, each update adds the
 * lever's force to the lid's angle. At the stage's GivesAt the bar is hidden, and ThrowOff moves
 * the stage on to collecting.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet;


/// <summary>The pry bar, which bears on its stage's lid harder and harder while the pointer is held.</summary>
public sealed class KanirtmaTool : Component
{
    private const float EntryDelay = 1f;
    private const float SecondsBetweenCreaks = 0.3f;

    /// <summary>The bar, in the hand that holds it.</summary>
    public required SceneObject kanirtmaCubugu;

    private KanirtmaManager? stage;
    private Lever lever = null!;
    private bool isPointerDown;

    public void Init(KanirtmaManager stage)
    {
        this.stage = stage;
        lever = new Lever(stage.kanirtmaOriginAngle, stage.kanirtmaMiktari);
        Lever.SlideIn(kanirtmaCubugu, stage.cubukStartPoint, stage.cubukStartAngle).Delayed(EntryDelay).Then(() =>
        {
            stage.IsMechanicReady = true;
            stage.Tutorial.Show();
        });
    }

    protected override void OnDisable()
    {
        kanirtmaCubugu.KillTweens();
        LetGo();
        stage = null;
    }

    protected override void OnUpdate()
    {
        if (stage is not { TakesInput: true, Section: BorderStage.StageSection.Cikarma })
            return;

        if (Pointer.Pressed)
        {
            isPointerDown = true;
            lever.Grasp(kanirtmaCubugu.LocalEuler.X);
            stage.Tutorial.Hide();
            SoundManager.instance.PlaySeries(WhichSound.Kanirtma, SecondsBetweenCreaks);
        }

        // A pointer that was already down before input opened does not count, since prying needs a
        // press seen here first.
        if (isPointerDown && Pointer.Held)
            Pry(stage);
        else
            LetGo();
    }

    private void Pry(KanirtmaManager at)
    {
        kanirtmaCubugu.LocalEuler = kanirtmaCubugu.LocalEuler with { X = lever.Push(Time.Delta) };

        // The lid stays bent between two presses, and goes on from there.
        float angle = MathF.Min(at.kapak.LocalEuler.X + lever.Force / at.artisAmountFactors.Y, at.GivesAt);
        // With the default divisor of 40, a swing of 20 degrees adds half a degree per frame, up
        // to 35 - 10 = 25.
        at.kapak.Turned(angle, 0f, 0f);
        if (angle < at.GivesAt)
            return;

        LetGo();
        kanirtmaCubugu.Hide();
        at.ThrowOff(at.kapak, at.kapakPosToGo);
    }

    private void LetGo()
    {
        // This runs on every frame without a hold, so the sound is stopped only when a press ends.
        if (isPointerDown)
            SoundManager.instance.Stop(WhichSound.Kanirtma);
        isPointerDown = false;
    }
}
