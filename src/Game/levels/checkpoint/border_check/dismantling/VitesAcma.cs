/*
 * Runs the gear stick's stage of the border check in two steps, told apart by Section. Begin opens
 * the first, in which OnUpdate sends a held pointer to Unscrew until the knob has climbed to
 * KnobFree. The knob then flies off and the bar slides in, and only the end of that slide opens
 * the second step. There Pry adds the lever's force to the boot's tilt until it reaches
 * kapakMaxAngleMiktari, when the boot is thrown and the goods are offered.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet;


/// <summary>The gear stick: its knob is unscrewed, and the boot below it is prised off.</summary>
public sealed class VitesAcma : BorderStage
{
    public const float KnobSeat = 3.5f, KnobFree = 4.5f;
    public const float KnobYaw = 180f;

    private const float PixelsPerTurn = 500f;
    private const float RisePerTurn = 0.5f;
    private const float ForcePerDegree = 5f;
    private const float ThrownZ = -15f;
    private const float KnobFlightSeconds = 0.5f;
    private const float BootFlightSeconds = 1f;
    private const float SecondsBetweenCreaks = 0.3f;

    /// <summary>The pry bar.</summary>
    public required SceneObject kanirtmaCubugu;
    public required Vector3 cubukStartPoint, cubukStartAngle;

    /// <summary>The knob.</summary>
    public required SceneObject vitesTopuzu;

    /// <summary>The boot.</summary>
    public required SceneObject koruk;

    /// <summary>The hint for prying.</summary>
    public required SceneObject kanirtmaTutorial;

    /// <summary>How far the boot tips before it comes off, in degrees.</summary>
    public float kapakMaxAngleMiktari = 5f;

    private readonly Lever lever = new(origin: 270f, limit: 15f);
    private bool isPointerDown;
    private float knobStartHeight;
    private float knobStartYaw;
    private float bootAmount;

    protected override void Begin()
    {
        Tool.Show();
        tutorial.Show();
        kanirtmaTutorial.Hide();
        kanirtmaCubugu.Hide();
        SetAyrilanlar();
        (IsMechanicReady, isPointerDown, Section) = (true, false, StageSection.Dondurme);
    }

    protected override Vector3 DrawTilt() => new(Chance.Range(-10f, 10f), Chance.Range(-20f, 20f), 0f);

    protected override void OnUpdate()
    {
        if (!TakesInput)
            return;

        // A hold counts only from a press seen here. The press also fills in the starting values
        // that Unscrew and Pry work from, so neither may run before one.
        isPointerDown = Pointer.Pressed || (isPointerDown && Pointer.Held);
        if (isPointerDown && Section == StageSection.Dondurme)
            Unscrew();
        else if (isPointerDown && Section == StageSection.Cikarma)
            Pry();
    }

    protected override void OnDisable()
    {
        kanirtmaCubugu.KillTweens();
        base.OnDisable();
    }

    private void Unscrew()
    {
        if (Pointer.Pressed)
            (knobStartHeight, knobStartYaw) = (vitesTopuzu.LocalPosition.Y, vitesTopuzu.LocalEuler.Y);

        // Dragging left is positive. 500 pixels make one turn and lift the knob by 0.5, so the way
        // from 3.5 to 4.5 takes two turns, or 1000 pixels.
        float turns = (Pointer.PressPosition.X - Pointer.Position.X) / PixelsPerTurn;
        float height = Math.Clamp(knobStartHeight + turns * RisePerTurn, KnobSeat, KnobFree);
        // At its seat the knob snaps to KnobYaw, so dragging right against the stop cannot spin
        // it.
        vitesTopuzu.At(vitesTopuzu.LocalPosition with { Y = height })
            .Turned(height > KnobSeat ? knobStartYaw + turns * 360f : KnobYaw);
        if (height < KnobFree)
            return;

        // With no section set, OnUpdate calls neither step while the bar slides in, so the knob is
        // thrown once.
        Section = StageSection.None;
        Throw(vitesTopuzu, KnobFlightSeconds);
        Lever.SlideIn(kanirtmaCubugu, cubukStartPoint, cubukStartAngle).Then(() =>
        {
            tutorial.Hide();
            kanirtmaTutorial.Show();
            (isPointerDown, Section) = (false, StageSection.Cikarma);
        });
    }

    private void Pry()
    {
        if (Pointer.Pressed)
        {
            // A new press takes up the bar and the boot where they are, so letting go loses no
            // progress.
            lever.Grasp(kanirtmaCubugu.LocalEuler.X);
            bootAmount = koruk.LocalEuler.Z;
        }

        SoundManager.instance.PlaySeries(WhichSound.Kanirtma, SecondsBetweenCreaks);
        kanirtmaCubugu.LocalEuler = kanirtmaCubugu.LocalEuler with { X = lever.Push(Time.PhysicsStep) };
        // Each update adds a fifth of the force in degrees: a force of 10 tips the boot by 2. The
        // cap makes the last step land exactly on the limit.
        bootAmount = MathF.Min(bootAmount + lever.Force / ForcePerDegree, kapakMaxAngleMiktari);
        koruk.Turned(0f, 0f, bootAmount);
        if (bootAmount < kapakMaxAngleMiktari)
            return;

        IsMechanicReady = false;
        kanirtmaTutorial.Hide();
        kanirtmaCubugu.Hide();
        Throw(koruk, BootFlightSeconds);
        SetMalActiveState(true);
        malManager.SetCamToToplama();
        OfferGoods();
    }

    private static void Throw(SceneObject part, float seconds) =>
        part.TweenLocalPosition(Axis.Z, ThrownZ, seconds).Then(part.Hide);
}
