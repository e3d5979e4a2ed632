using SirenStreet.TarvoSDK;

namespace SirenStreet;


/// <summary>Seat cutting: a knife is drawn down the backrest, and two hands pull the slit apart.</summary>
public sealed class KoltukKesme : BorderStage
{
    public const float CutLength = 0.32f;

    /// <summary>The hands' distance from the middle, with the slit shut and wide open.</summary>
    public const float ShutSpread = 0.95f, FullSpread = 2f;

    private const float StartSpread = 1.055f;
    private const float CutPerSwipe = 0.5f;
    private const float PixelsPerSpread = 100f;
    private const float SecondsBetweenRips = 0.25f;

    // Percentages of the seat's blend shape.
    private const float SlitWeight = 2f;
    private const float OpenEnough = 98f;

    private static readonly Color LiningColor = new(0.1792453f, 0.0864595f, 0f, 0.9f);

    public required SceneObject tutorialHand;

    /// <summary>The hint for pulling.</summary>
    public required SceneObject acmaTutorial;
    public required BezierPath pathCreator;
    public required CutLine slit;

    /// <summary>The seat's cover, whose blend shape is the opening, and what makes it gape invitingly.</summary>
    public required Model koltukMesh;
    public required Animator koltukMeshAnimator;

    /// <summary>The lining, which keeps the goods in the dark.</summary>
    public required Model koltukAstar;

    /// <summary>Both hands, the right one and the left one. The left one is on the +x side.</summary>
    public required SceneObject el3DParent, sagEl, solEl;
    public required Particles stuffing;
    public float swipeWidth = 500f;

    private bool isPointerDown;
    private float distanceTravelled;
    private float valueAtPress;

    private float Spread
    {
        get => solEl.LocalPosition.X;
        set
        {
            solEl.LocalPosition = solEl.LocalPosition with { X = value };
            sagEl.LocalPosition = sagEl.LocalPosition with { X = -value };
        }
    }

    public override void CloseKisimim()
    {
        Mend();
        base.CloseKisimim();
    }

    protected override void Begin()
    {
        Mend();
        SetMalActiveState(true);
        (Spread, isPointerDown, Section) = (StartSpread, false, StageSection.Cikarma);
        koltukAstar.Tint = LiningColor;
        CutTo(0f);
    }

    protected override void OnCameraArrived()
    {
        tutorial.Show();
        tutorialHand.Show();
        Tool.Show();
        IsMechanicReady = true;
    }

    protected override void OnUpdate()
    {
        if (!TakesInput)
            return;

        isPointerDown = Pointer.Pressed || (isPointerDown && Pointer.Held);
        if (isPointerDown && Section == StageSection.Cikarma)
            Cut();
        else if (isPointerDown && Section == StageSection.Acma)
            Pull();
    }

    private void Mend()
    {
        acmaTutorial.Hide();
        el3DParent.Hide();
        koltukMeshAnimator.Enabled = false;
        koltukMesh.BlendWeight = 0f;
    }

    private void Cut()
    {
        if (Pointer.Pressed)
        {
            valueAtPress = distanceTravelled;
            tutorialHand.Hide();
        }

        float before = distanceTravelled;
        CutTo(valueAtPress + (Pointer.PressPosition.Y - Pointer.Position.Y) * CutPerSwipe / swipeWidth);
        if (distanceTravelled > before)
        {
            SoundManager.instance.PlaySeries(WhichSound.Cut, SecondsBetweenRips);
            Shed(Tool.Position);
        }

        if (distanceTravelled < CutLength)
            return;

        (isPointerDown, Section) = (false, StageSection.Acma);
        tutorial.Hide();
        Tool.Hide();
        slit.Hide();
        koltukMeshAnimator.Enabled = true;
        el3DParent.Show();
        acmaTutorial.Show();
    }

    private void CutTo(float distance)
    {
        distanceTravelled = Math.Clamp(distance, 0f, CutLength);
        Tool.Position = pathCreator.PointAt(distanceTravelled);
        slit.CutTo(distanceTravelled);
        koltukMesh.BlendWeight = SlitWeight * distanceTravelled / CutLength;
    }

    private void Pull()
    {
        if (Pointer.Pressed)
        {
            valueAtPress = Spread;
            acmaTutorial.Hide();
            koltukMeshAnimator.Enabled = false;
        }

        // The press takes the hand on its own side of the screen, and the other hand mirrors it.
        float outwards = Pointer.PressPosition.X < Screen.Centre.X ? -1f : 1f;
        float pulled = outwards * (Pointer.Position.X - Pointer.PressPosition.X) / PixelsPerSpread;
        float before = Spread;
        Spread = Math.Clamp(valueAtPress + pulled, ShutSpread, FullSpread);
        if (Spread > before)
            Shed(pathCreator.PointAtFraction(Maths.Wrap(Spread * PixelsPerSpread, 1f)));

        float open = Maths.Fraction(ShutSpread, FullSpread, Spread);
        koltukMesh.BlendWeight = 100f * open;
        koltukAstar.Tint = LiningColor.WithAlpha(1f - open);
        if (koltukMesh.BlendWeight >= OpenEnough)
            OfferGoods();
    }

    private void Shed(Vector3 from)
    {
        stuffing.Object.Position = from;
        stuffing.Emit(1);
    }
}
