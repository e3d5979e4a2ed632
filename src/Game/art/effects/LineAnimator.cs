namespace SirenStreet;

/// <summary>A line that breathes: its start fades in and out, while its end stays solid.</summary>
public sealed class LineAnimator : Component
{
    public float alphaSpeed = 1f;
    public float minAlpha = 0.2f;
    public float maxAlpha = 0.8f;

    private Line? line;
    private Color startColor;
    private float startedAt;

    /// <summary>The start's alpha at this many seconds: from the least to the most and back every 2 s.</summary>
    public float AlphaAt(float seconds)
    {
        float phase = seconds * alphaSpeed % 2f;
        float rise = phase <= 1f ? phase : 2f - phase;
        return minAlpha + (maxAlpha - minAlpha) * rise;
    }

    protected override void OnStart()
    {
        line = Object.Find<Line>();
        startColor = line?.Color ?? Color.White;
        startedAt = Time.Now;
    }

    protected override void OnUpdate()
    {
        if (line is null)
            return;

        line.Color = startColor.WithAlpha(AlphaAt(Time.Now - startedAt));
        line.EndColor = startColor.WithAlpha(1f);
    }
}
