namespace SirenStreet;

/// <summary>Fills a bar as the chalk goes round the body, so that holding on is seen to count.</summary>
public sealed class OutlineProgress : Component
{
    public required Cb_CorpseInputManager input;
    public required Meter meter;

    protected override void OnLateUpdate()
    {
        const int Stretches = Cb_CorpseInputManager.LastPoint - 1;
        meter.Value = Maths.Clamp01((input.currentPosition - 1 + Maths.Clamp01(input.tValue)) / Stretches);
    }
}
