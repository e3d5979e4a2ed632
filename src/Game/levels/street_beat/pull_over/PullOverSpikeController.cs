/*
 * Unfolds the strip by enabling its collider and stretching it along X, and folds it again on
 * reset. isSpikeActive makes a second opening do nothing until ResetSpike clears it.
 */
namespace SirenStreet.Levels.PullOver;

/// <summary>The spike strip that is thrown across the road to stop a car in place of a pull-over.</summary>
public sealed class PullOverSpikeController : Component
{
    private const float UnfoldSeconds = 0.4f;

    public required SceneObject spikeTransform;
    public required Vector3 spikeOffScale;
    public required float spikeOnScale;
    public required Particles tireParticle;
    public required BoxCollider spikeCollider;
    public bool isSpikeActive;

    public void ResetSpike()
    {
        isSpikeActive = false;
        spikeCollider.Enabled = false;
        // A stretch still running would otherwise carry on after the scale is put back.
        spikeTransform.KillTweens();
        spikeTransform.LocalScale = spikeOffScale;
    }

    public void OpenSpike()
    {
        if (isSpikeActive)
            return;

        spikeCollider.Enabled = true;
        isSpikeActive = true;
        spikeTransform.TweenScale(Axis.X, spikeOnScale, UnfoldSeconds).Eased(Ease.OutBounce);
    }

    public void OpenParticle(Vector3 carPosition)
    {
        // X and Z come from the car, the height from the strip.
        tireParticle.Object.Position = new Vector3(carPosition.X, spikeTransform.Position.Y, carPosition.Z);
        tireParticle.Play();
    }
}
