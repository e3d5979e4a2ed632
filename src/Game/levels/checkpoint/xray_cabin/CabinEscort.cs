namespace SirenStreet;

/// <summary>
/// The cop who waits beside the cabin. When a passenger is arrested he sprints in, dives the last stretch, and
/// lands against him with a bang; then he marches him off with a hand on his shoulder.
/// </summary>
public sealed class CabinEscort : Component
{
    private const float SprintSeconds = 0.35f;
    private const float DiveSeconds = 0.35f;
    private const float FallInSeconds = 0.25f;
    private const float MarchSeconds = 1.9f;

    // Flat out, his head is this far ahead of his feet: where they stop, his head meets the passenger's side.
    private const float DiveReach = 1.05f;
    private const float DiveHeight = 0.35f;

    /// <summary>Where the sprint ends and the dive begins: ahead of him and to his right, in his space.</summary>
    private static readonly Vector3 TakeOff = new(-1.3f, 0f, 1f);

    /// <summary>Beside the passenger, a little behind, in the passenger's space.</summary>
    private static readonly Vector3 AtHisSide = new(-0.42f, 0f, -0.15f);

    public required Animator cop;
    public required Vector3 waitingAt;
    public required Vector3 waitingFacing;
    public required Particles bang;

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
        bang.Object.Hide();
    }

    /// <param name="carrier">What carries the passenger off.</param>
    public void Lead(SceneObject carrier, Animator passenger)
    {
        ResetCop();
        SceneObject figure = cop.Object;
        figure.Show();
        cop.Play("Sprint");
        Vector3 takeOff = carrier.PointToWorld(TakeOff);
        figure.TweenLookAt(carrier.Position, 0.1f, yawOnly: true);
        figure.TweenPosition(takeOff, SprintSeconds).Eased(Ease.Linear);
        After(SprintSeconds, () =>
        {
            cop.Play("Dive");
            SoundManager.instance.Play(WhichSound.Woosh);
            Dive(figure, carrier);
        });
        After(SprintSeconds + DiveSeconds, () =>
        {
            // From the moment they meet, the two go as one.
            figure.KillTweens();
            figure.SetParent(carrier, keepWorldPose: true);
            figure.TweenLocalPosition(AtHisSide, FallInSeconds);
            figure.TweenLocalRotation(Quaternion.Identity, FallInSeconds);
            cop.Play("March");
            passenger.Play("bump");
            bang.Object.Position = Vector3.Lerp(figure.Position, carrier.Position, 0.5f) + Vector3.Up * 1.2f;
            bang.Show();
            bang.Play();
            SoundManager.instance.PlayRandom(WhichSound.Punches);
            SoundManager.instance.PlayRandom(WhichSound.Ugh);
        });
        After(SprintSeconds + MarchSeconds, ResetCop);
    }

    private static void Dive(SceneObject figure, SceneObject carrier)
    {
        Vector3 from = figure.Position;
        Vector3 contact = carrier.Position + (from - carrier.Position).Flat.Unit * DiveReach;
        figure.TweenLookAt(carrier.Position, 0.08f, yawOnly: true);
        figure.TweenPosition(Axis.X, contact.X, DiveSeconds).Eased(Ease.Linear);
        figure.TweenPosition(Axis.Z, contact.Z, DiveSeconds).Eased(Ease.Linear);
        figure.TweenPosition(Axis.Y, from.Y + DiveHeight, DiveSeconds / 2f).Eased(Ease.OutQuad)
            .Then(() => figure.TweenPosition(Axis.Y, from.Y, DiveSeconds / 2f).Eased(Ease.InQuad));
    }
}
