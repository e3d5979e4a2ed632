namespace SirenStreet.CarCops;

/// <summary>A field of the licence that the player taps to check: it blinks until then, then shows a mark.</summary>
public sealed class CheckField : Component
{
    private const float BlinkSeconds = 0.5f;

    public required Image back;
    public required SceneObject correctMark;
    public required SceneObject wrongMark;
    public required Color restColor;

    private bool isBlinking;

    /// <summary>"A_Blink": it pulses, asking to be checked.</summary>
    public void Blink()
    {
        isBlinking = true;
        HideMarks();
    }

    /// <summary>"A_IDIdle".</summary>
    public void Idle()
    {
        isBlinking = false;
        back.Color = restColor;
    }

    /// <summary>The answer, "Correct" or "NotCorrect", in mark and colour.</summary>
    public void Mark(bool correct)
    {
        isBlinking = false;
        back.Color = correct ? Palette.Green.Lighter(0.7f) : Palette.Red.Lighter(0.6f);
        correctMark.Active = correct;
        wrongMark.Active = !correct;
    }

    public void Reset()
    {
        Idle();
        HideMarks();
    }

    protected override void OnUpdate()
    {
        if (!isBlinking)
            return;

        float glow = 0.5f + 0.5f * Maths.Sin(360f * Time.Now / BlinkSeconds);
        back.Color = Color.Blend(restColor, Palette.Gold.Lighter(0.3f), glow);
    }

    private void HideMarks()
    {
        correctMark.Hide();
        wrongMark.Hide();
    }
}
