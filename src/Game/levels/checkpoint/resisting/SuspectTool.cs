namespace SirenStreet;

/// <summary>
/// What baton, taser and pepper gas share: the fight against the knife, and the pointer that works them.
/// </summary>
public abstract class SuspectTool : Component
{
    private const float StunSeconds = 0.5f;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.025f;

    /// <summary>A drag of so many pixels spans a tool's whole range.</summary>
    private const float FullDrag = 200f;

    public required SceneObject camTra;
    public required SceneObject tutorial;
    public required ResisterHitManager hitManager;

    /// <summary>The level to tell of a win. At most one is set.</summary>
    public IArrestListener? borderUI, kabinUI;

    /// <summary>The range in which the tool is dragged.</summary>
    public required float xMin, xMax, yMin, yMax;

    private Routine? stun;
    private Tween? shake;
    private bool isHitReady;

    /// <summary>From <see cref="Init"/> until the fight is won or lost.</summary>
    public bool IsInitialised { get; protected set; }

    protected Animator Suspect { get; private set; } = null!;

    protected bool IsPointerDown { get; private set; }

    /// <summary>How far the tool closes in on where it is being dragged, each frame.</summary>
    protected static float FollowShare => 2f * Time.PhysicsStep;

    protected virtual bool StartsPress => Pointer.Pressed;

    private Vector2 PointerStart { get; set; }

    public virtual void Init(Animator manAnimator)
    {
        Suspect = manAnimator;
        hitManager.Show();
        hitManager.Init(manAnimator, onLose: () => (isHitReady, IsInitialised) = (false, false), OnKnifeHit);
        manAnimator.Set("yalvar", false);

        stun?.Stop();
        shake?.Kill();
        (IsInitialised, IsPointerDown, isHitReady) = (true, false, true);
        tutorial.Show();
    }

    protected abstract void OnPress();

    protected abstract void OnHold();

    protected abstract void OnRelease();

    protected sealed override void OnUpdate()
    {
        if (!IsInitialised || !isHitReady)
            return;

        if (StartsPress)
        {
            (IsPointerDown, PointerStart) = (true, Pointer.Position);
            tutorial.Hide();
            OnPress();
        }

        if (!IsPointerDown)
            return;

        // Asking whether the pointer is still held also catches a release that came while the player was stunned.
        IsPointerDown = Pointer.Held;
        if (IsPointerDown)
            OnHold();
        else
            OnRelease();
    }

    /// <summary>Where the drag has taken something that stood at <paramref name="start"/> when it began.</summary>
    protected Vector2 DragTarget(Vector2 start, float fullDragAcross = FullDrag)
    {
        (Vector2 min, Vector2 max) = (new Vector2(xMin, yMin), new Vector2(xMax, yMax));
        Vector2 share = (Pointer.Position - PointerStart) / new Vector2(fullDragAcross, FullDrag);
        return Vector2.Clamp(start + share * (max - min), min, max);
    }

    protected void DragInWorld(SceneObject tool, Vector3 start, HitCoordinate plane)
    {
        Vector2 target = DragTarget(new Vector2(plane == HitCoordinate.XY ? start.X : start.Z, start.Y));
        Vector3 goal = plane == HitCoordinate.XY
            ? tool.Position with { X = target.X, Y = target.Y }
            : tool.Position with { Z = target.X, Y = target.Y };
        tool.Position = Vector3.Blend(tool.Position, goal, FollowShare);
    }

    protected void ShakeCamera()
    {
        shake?.Kill();
        shake = camTra.ShakePosition(ShakeStrength, ShakeSeconds);
    }

    protected void MakeSuspectBeg()
    {
        Suspect.Object.LocalRotation = Quaternion.Identity;
        Suspect.Set("yalvar", true);
    }

    protected void ReportWin()
    {
        borderUI?.OnArrestFinish();
        kabinUI?.OnArrestFinish();
    }

    private void OnKnifeHit()
    {
        stun?.Stop();
        isHitReady = false;
        stun = After(StunSeconds, () => isHitReady = true);
        ShakeCamera();
    }
}
