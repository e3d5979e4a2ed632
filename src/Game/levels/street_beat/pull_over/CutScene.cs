namespace SirenStreet.Levels.PullOver;

/// <summary>
/// A quick blink of the whole screen to navy and back, which hides the jumps of cameras and people between scenes.
/// The screen is covered from 0.3 to 1.2 seconds after it starts.
/// </summary>
public sealed class CutScene : Component
{
    private const float FadeSeconds = 0.3f, HoldSeconds = 0.9f;

    public required Image cover;

    private Tween? fade;

    public bool IsCovering => Object.IsLive;

    public void Play()
    {
        fade?.Kill();
        Color navy = Palette.Navy;
        cover.Color = navy.WithAlpha(0f);
        this.Show();
        fade = Tween.Value(0f, 1f, FadeSeconds, alpha => cover.Color = navy.WithAlpha(alpha)).OwnedBy(this)
            .Then(() => fade = Tween.Value(1f, 0f, FadeSeconds, alpha => cover.Color = navy.WithAlpha(alpha))
                .OwnedBy(this).Delayed(HoldSeconds - FadeSeconds).Then(this.Hide));
    }

    public void Stop()
    {
        fade?.Kill();
        this.Hide();
    }
}
