namespace SirenStreet.Engine;

/// <summary>Looks along its object's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>The running screen camera that is drawn last, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? top = null;
            foreach (Camera camera in World.Current.Cameras)
            {
                if (top is null || camera.Order >= top.Order)
                    top = camera;
            }

            return top;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 400f;

    /// <summary>Cameras are drawn from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Screen pixels in x and y, and in z the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Object.Rotation.Inverted * (point - Object.Position);
        float depth = MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z;
        return (Screen.Centre + seen.XY * FocalLength / depth).WithZ(seen.Z);
    }

    /// <summary>The world point under a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Object.Position + Object.Rotation * (((point - Screen.Centre) / FocalLength).WithZ(1f) * depth);

    public Ray ScreenToRay(Vector2 point) => new(Object.Position, (ScreenToWorld(point, 1f) - Object.Position).Unit);

    private float FocalLength => Screen.Height / 2f / MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f);

    protected override void OnEnable() => World.Cameras.Add(this);

    protected override void OnDisable() => World.Cameras.Remove(this);
}
