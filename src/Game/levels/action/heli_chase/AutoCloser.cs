namespace SirenStreet.HelicopterLevel;

/// <summary>At the far end of the traffic's run: a car that reaches it is taken off the road.</summary>
public sealed class AutoCloser : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == CarPathFollower.CarTag && other.Object.FindAbove<ConstantMove>() is { } car)
            car.Object.Hide();
    }
}
