namespace SirenStreet.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Rules read back the angles they wrote (285 about x, say), which a quaternion alone cannot tell from 255.
    private Vector3? eulerAsSet;

    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool worldPoseIsStale = true;

    /// <summary>The world pose has changed for the first time since it was last read. Do not read it here.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            World?.Smoother.NoticeMove(this);
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            World?.Smoother.NoticeTurn(this);
            if (value != localRotation)
                eulerAsSet = null;
            localRotation = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees in [0, 360): the angles last set, for as long as the rotation is unchanged.</summary>
    public Vector3 LocalEuler
    {
        get => eulerAsSet ?? localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            eulerAsSet = Rotations.WrapAngles(value);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Carrier?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return rotation;
        }
        set => LocalRotation = Carrier is null ? value : Quaternion.Normalize(Carrier.Rotation.Inverted * value);
    }

    /// <summary>The world rotation in degrees, each in [0, 360).</summary>
    public Vector3 Euler
    {
        get => ParentIsUnturned ? LocalEuler : Rotation.EulerAngles;
        set
        {
            if (ParentIsUnturned)
                LocalEuler = value;
            else
                Rotation = Quaternion.Euler(value);
        }
    }

    /// <summary>The world scale along the object's own axes. Exact unless an ancestor skews it.</summary>
    public Vector3 Scale => Carrier is null ? localScale : Carrier.Scale * localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            RefreshWorldPose();
            return ref matrix;
        }
    }

    /// <summary>This object's entry in the <see cref="PoseSmoother"/>, or -1.</summary>
    internal int SmoothingSlot { get; set; } = -1;

    /// <summary>Makes the local pose the world pose. A screen canvas stays put wherever its level stands.</summary>
    internal bool IgnoresParentPose
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    private SceneObject? Carrier => IgnoresParentPose ? null : Parent;

    private bool ParentIsUnturned => Carrier is null || Carrier.Rotation.IsIdentity;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        Vector3 inParent = Carrier?.PointToLocal(world) ?? world;
        return Divide(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    /// <summary>Turns +z towards a world point.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    /// <summary>Draws a move just made in the physics step as a jump instead of a glide.</summary>
    public void SkipSmoothing() => World?.Smoother.Forget(this);

    internal void SetDrawnPose(Vector3 position, Quaternion turn)
    {
        localPosition = position;
        localRotation = turn;
        MarkMoved();
    }

    // An axis scaled to nothing has no way back; any finite answer will do.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.One, by);

    private void SetWorldPose(Vector3 position, Quaternion turn, Vector3 scale)
    {
        Position = position;
        Rotation = turn;
        LocalScale = Divide(scale, Carrier?.Scale ?? Vector3.One);
    }

    private void MarkMoved()
    {
        // Below a stale object everything is stale already.
        if (worldPoseIsStale)
            return;

        worldPoseIsStale = true;
        Moved?.Invoke();
        foreach (SceneObject child in children)
            child.MarkMoved();
    }

    private void RefreshWorldPose()
    {
        if (!worldPoseIsStale)
            return;

        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Carrier is { } carrier)
        {
            matrix *= carrier.Matrix;
            rotation = carrier.rotation * localRotation;
        }

        worldPoseIsStale = false;
    }
}
