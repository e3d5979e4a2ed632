namespace SirenStreet;

/// <summary>The prints on a weapon: still while dusted up ("Idle"), then lit and pulsing ("FoundAnimation").</summary>
public sealed class PrintsReveal : Component
{
    public const string Idle = "Idle";
    public const string Found = "FoundAnimation";

    private const float PulseSeconds = 0.35f;

    /// <summary>Lights up around the prints once they are complete.</summary>
    public required SceneObject glow;

    public void Play(string state)
    {
        glow.KillTweens();
        if (state == Idle)
        {
            glow.Hide();
        }
        else if (state == Found)
        {
            glow.LocalScale = Vector3.Zero;
            glow.Show();
            glow.TweenScale(1f, PulseSeconds).Eased(Ease.OutBack)
                .Then(() => glow.TweenScale(1.15f, PulseSeconds).Eased(Ease.InOutSine).Forever(Repeat.BackAndForth));
        }
        else
        {
            Log.Error($"{Object.Name} has no state called {state}.");
        }
    }
}
