namespace SirenStreet.Engine;

/// <summary>
/// A shape that casts find and that reports what it touches. It follows its object's pose and scale, however
/// that is moved, and needs no <see cref="Engine.Body"/>. Colliders on one object or one body ignore each other.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action noticeMove;
    private ColliderSet? set;

    private protected Collider() => noticeMove = Invalidate;

    /// <summary>In the object's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing, and raises the trigger callbacks instead of the collision ones.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                ForgetContacts();
            Reshape(ref field, value);
        }
    }

    public string Tag => Object.Tag;

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? Body => Object.FindAbove<Body>();

    public Bounds Bounds => Measure().Bounds;

    /// <summary>The shape in the world, as of the set's last refresh.</summary>
    internal Solid Solid { get; private set; }

    /// <summary><see cref="Body"/>, as of the set's last refresh.</summary>
    internal Body? Carrier { get; private set; }

    internal List<Collider> Touching { get; } = [];
    internal int Slot { get; set; }
    internal bool IsStale { get; set; }

    /// <summary>Whether it may touch other things now than when the contacts were last worked out.</summary>
    internal bool HasMoved { get; set; }

    /// <summary>Its stand-in in the simulation, while it has one.</summary>
    internal SimulatedShape? Twin { get; set; }

    /// <summary>Casts a ray at this collider alone.</summary>
    public RayHit? Cast(Ray ray, float distance = float.PositiveInfinity) =>
        Cast(Measure(), ray with { Direction = ray.Direction.Unit }, 0f, distance);

    /// <summary>The nearest point on or inside the collider.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal RayHit? Cast(in Solid solid, Ray ray, float radius, float distance) =>
        solid.Grown(radius).Cast(ray, distance) is var (reached, normal)
            ? new RayHit(this, ray.PointAt(reached) - normal * radius, normal, reached)
            : null;

    internal void Invalidate() => set?.Invalidate(this);

    /// <summary>Catches up with the object, and says whether anything changed.</summary>
    internal bool Remeasure()
    {
        (Solid Solid, Body? Carrier) before = (Solid, Carrier);
        (Solid, Carrier) = (Measure(), Body);
        return before != (Solid, Carrier);
    }

    internal bool IsOn(int layerMask) => (layerMask & 1 << Object.Layer) != 0;

    protected sealed override void OnEnable()
    {
        Object.Moved += noticeMove;
        set = World.Space.Colliders;
        set.Add(this);
    }

    protected sealed override void OnDisable()
    {
        Object.Moved -= noticeMove;
        ForgetContacts();
        Twin?.Remove();
        set!.Remove(this);
        set = null;
    }

    /// <summary>Half the size of the shape's core box, and how far the shape reaches beyond it.</summary>
    private protected abstract (Vector3 Half, float Radius) Extent(Vector3 scale);

    private protected static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    private Solid Measure()
    {
        (Vector3 half, float radius) = Extent(Vector3.Abs(Object.Scale));
        return new Solid(Object.PointToWorld(Centre), Object.Rotation, half, radius);
    }

    private void ForgetContacts()
    {
        foreach (Collider other in Touching)
            other.Touching.Remove(this);
        Touching.Clear();
        set?.MarkMoved(this);
    }
}
