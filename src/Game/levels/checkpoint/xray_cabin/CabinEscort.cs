namespace SirenStreet;

/// <summary>
/// The cop who waits beside the cabin. When a passenger is arrested he flies in, lands against him, and marches
/// him off with a hand on his shoulder.
/// </summary>
public sealed class CabinEscort : Component
{
    private const float LeapSeconds = 0.5f;
    private const float FallInSeconds = 0.25f;
    private const float MarchSeconds = 1.9f;

    /// <summary>Beside the passenger, a little behind, in the passenger's own space.</summary>
    private static readonly Vector3 AtHisSide = new(0.42f, 0f, -0.18f);

    public required Animator cop;
    public required Vector3 waitingAt;
    public required Vector3 waitingFacing;

    /// <summary>Whether he is on his way in or marching someone off.</summary>
    public bool IsBusy => cop.Object.Active;

    public void ResetCop()
    {
        StopRoutines();
        SceneObject figure = cop.Object;
        figure.KillTweens();
        figure.SetParent(Object, keepWorldPose: false);
        figure.At(waitingAt).Turned(waitingFacing);
        figure.Hide();
    }

    public void Lead(SceneObject carrier)
    {
        ResetCop();
        SceneObject figure = cop.Object;
        figure.Show();
        cop.Play("Leap");
        figure.TweenLookAt(carrier.Position, LeapSeconds * 0.3f, yawOnly: true);
        Takedown.Lunge(figure, carrier, side: 1f, LeapSeconds);
        SoundManager.instance.Play(WhichSound.Woosh);
        After(LeapSeconds, () =>
        {
            // From the moment they meet, the two go as one.
            figure.KillTweens();
            figure.SetParent(carrier, keepWorldPose: true);
            figure.TweenLocalPosition(AtHisSide, FallInSeconds);
            figure.TweenLocalRotation(Quaternion.Identity, FallInSeconds);
            cop.Play("March");
            SoundManager.instance.PlayRandom(WhichSound.Ugh);
        });
        After(MarchSeconds, ResetCop);
    }
}
