/*
 * Runs the grinder along its stage's path while the pointer is held. Init puts the machine at the
 * start of the path, and each update then grinds or switches off, as long as the stage takes input
 * and is in its cutting section. The distance survives a release, so the next press goes on from
 * there. At the end of the path, ThrowOff hands over to collecting and closes the input.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet;


/// <summary>The angle grinder, which runs along its stage's path for as long as the pointer is held.</summary>
public sealed class CanavarTool : Component
{
    private const float Speed = 2f;
    private const float SecondsBetweenWhines = 3f;
    private const float ShakeStrength = 0.005f;
    private const float ShakeSeconds = 0.3f;

    /// <summary>The machine, in the hands that hold it.</summary>
    public required SceneObject kanirtmaCubugu;
    public required Animator canavarSpinAnimator;

    /// <summary>What is only there while the disc spins.</summary>
    public required SceneObject[] canavarSpinObjs;

    private CanavarManager? stage;
    private Tween? shake;
    private float distanceTravelled;

    /// <summary>
    /// The running shake doubles as the on switch, so it must be null whenever the grinder is off.
    /// </summary>
    private bool IsGrinding => shake is not null;

    public void Init(CanavarManager stage)
    {
        this.stage = stage;
        SetSpinning(false);
        kanirtmaCubugu.Show();
        CutTo(stage, 0f);
    }

    protected override void OnDisable()
    {
        SwitchOff();
        stage = null;
    }

    protected override void OnUpdate()
    {
        if (stage is not { TakesInput: true, Section: BorderStage.StageSection.Cikarma })
            return;

        if (Pointer.Held)
            Grind(stage);
        else
            SwitchOff();
    }

    private void Grind(CanavarManager at)
    {
        if (!IsGrinding)
        {
            SetSpinning(true);
            shake = at.cam.ShakePosition(ShakeStrength, ShakeSeconds).Forever();
            SoundManager.instance.PlaySeries(WhichSound.Grinder, SecondsBetweenWhines);
        }

        // Capped at the end point, so the check below is met exactly; the default 2.85 takes about
        // 1.4 seconds of holding.
        CutTo(at, MathF.Min(distanceTravelled + Speed * Time.Delta, at.pathDistanceEndPoint));
        if (distanceTravelled < at.pathDistanceEndPoint)
            return;

        // Has to come before ThrowOff, which clears IsMechanicReady: from then on OnUpdate returns
        // before it could switch anything off.
        SwitchOff();
        kanirtmaCubugu.Hide();
        at.cut.Hide();
        at.ThrowOff(at.kapak, at.kapakPosToGo);
    }

    private void CutTo(CanavarManager at, float distance)
    {
        distanceTravelled = distance;
        at.pathCreator.Place(kanirtmaCubugu, distance);
        at.cut.CutTo(distance);
    }

    private void SwitchOff()
    {
        if (!IsGrinding)
            return;

        SoundManager.instance.Stop(WhichSound.Grinder);
        SetSpinning(false);
        shake!.Kill();
        shake = null;
    }

    private void SetSpinning(bool spins)
    {
        canavarSpinAnimator.Enabled = spins;
        canavarSpinObjs.SetActive(spins);
    }
}
