namespace SirenStreet;

/// <summary>The interview table, which a cornered suspect heaves up so that it falls towards the player.</summary>
public sealed class TableFlip : Component
{
    private const float SecondsToTip = 0.55f;

    /// <summary>The table, turning about its near edge.</summary>
    public required SceneObject hinge;

    /// <summary>Degrees, as it comes to rest leaning on its near edge with its top to the player.</summary>
    public Vector3 overturned = new(-82f, 4f, 0f);

    public bool IsOver { get; private set; }

    public void Stand()
    {
        hinge.KillTweens();
        hinge.LocalEuler = Vector3.Zero;
        IsOver = false;
    }

    public void Flip()
    {
        IsOver = true;
        hinge.TweenLocalEuler(overturned, SecondsToTip).Eased(Ease.OutBounce);
    }
}
