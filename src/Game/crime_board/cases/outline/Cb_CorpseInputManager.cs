namespace SirenStreet;

/// <summary>Turns a finger held on the screen into chalk drawn round the body, half a second to each stretch.</summary>
public sealed class Cb_CorpseInputManager : Component
{
    /// <summary>The drawing ends at this point, whether or not the outline has as many.</summary>
    public const int LastPoint = 55;

    private const float SegmentsPerSecond = 2f;
    private const float BrushSpacing = 0.6f;

    public required Particles chalkParticle;
    public required Cb_CorpseLineController _lineController;
    public required Cb_CorpseLevelManager _levelManager;

    /// <summary>The outline point that the chalk is drawing towards.</summary>
    public int currentPosition = 1;

    /// <summary>How far along the present stretch, from 0 to 1.</summary>
    public float tValue;

    public int tValueMultiplier = 1;

    public bool IsLevelActive { get; set; }

    public bool IsCompleted { get; private set; }

    public void ResetInput() => (IsLevelActive, IsCompleted, currentPosition, tValue) = (false, false, 1, 0f);

    protected override void OnUpdate()
    {
        if (!Pointer.Held || IsCompleted || !IsLevelActive || CaptainController.instance.captainInUse)
        {
            SoundManager.instance.Stop(WhichSound.Brush);
            return;
        }

        _levelManager.tutorial.Hide();
        Step();
    }

    private void Step()
    {
        Vector3[] outline = _lineController.linePositions;
        tValue += Time.Delta * tValueMultiplier * SegmentsPerSecond;
        if (outline.Length >= currentPosition + 1)
            _lineController.DrawTo(currentPosition,
                Vector3.Lerp(outline[currentPosition - 1], outline[currentPosition], Maths.Clamp01(tValue)));
        Helper.VibrateSeries(this, VibrationType.Light, 0.3f);
        SoundManager.instance.PlaySeries(WhichSound.Brush, BrushSpacing);
        if (tValue < 1f)
            return;

        currentPosition++;
        if (Chance.Range(0, 4) <= 1)
        {
            chalkParticle.Object.Position = _lineController.chalkTransform.Position;
            chalkParticle.Play();
        }

        if (outline.Length >= currentPosition + 1)
            _lineController.Grow(currentPosition + 1);
        tValue = 0f;
        if (currentPosition < LastPoint)
            return;

        IsCompleted = true;
        SoundManager.instance.Stop(WhichSound.Brush);
        _levelManager.OnOutlineClosed();
    }
}
