namespace SirenStreet.Art;

/// <summary>
/// A small motion that starts whenever its object is shown and leaves the pose as it found it. It ignores the time
/// scale, so that menus stay lively over a paused game.
/// </summary>
public abstract class Flourish : Component
{
    /// <summary>Seconds since the object was shown.</summary>
    protected float Age { get; private set; }

    public void Restart() => Age = 0f;

    protected abstract void Remember();

    protected abstract void Restore();

    protected override void OnEnable()
    {
        Restart();
        Remember();
    }

    protected override void OnUpdate() => Age += Time.FrameLength;

    protected override void OnDisable() => Restore();
}
