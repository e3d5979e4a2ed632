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
                if (camera.Target is null && (top is null || camera.Order >= top.Order))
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

    /// <summary>When set, the camera has no perspective and sees this many metres from bottom to top.</summary>
    public float? OrthographicHeight { get; set; }

    public Lighting Lighting { get; set; } = Lighting.SunnyDay;

    /// <summary>The squares that the shadow maps covered in the last picture, and the sun's way then.</summary>
    internal (Vector3 Sun, ShadowArea Near, ShadowArea Wide)? LastShadows { get; set; }

    /// <summary>
    /// Shows the picture that the camera last took on the screen instead of taking another, for a scene that stands
    /// still behind a panel which covers it. Nothing that the camera sees is drawn until this is cleared.
    /// </summary>
    public bool HoldsPicture { get; set; }

    /// <summary>
    /// Keeps a picture of what it sees, less the live models, for as long as none of that changes, and draws only
    /// the live models (and what is see-through) over a copy of it, for a still scene with a few figures in it.
    /// </summary>
    public bool HoldsBackdrop { get; set; }

    /// <summary>A plain colour in place of the sky. <see cref="Color.Clear"/> leaves a texture see-through.</summary>
    public Color? Background { get; set; }

    /// <summary>Has no background: what it sees stands in front of everything that earlier cameras drew.</summary>
    public bool DrawsOver { get; set; }

    /// <summary>Draws into a texture instead of the screen, for every picture while the camera runs.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The slope of the top edge of the field of view.</summary>
    public float Spread => MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f);

    public bool Sees(int layer) => (LayerMask >> layer & 1) != 0;

    /// <summary>Half the height, in metres, of what the camera sees at a distance in front of it.</summary>
    public float HalfHeightAt(float depth) => OrthographicHeight / 2f ?? depth * Spread;

    /// <summary>Screen pixels in x and y, and in z the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Object.Rotation.Inverted * (point - Object.Position);
        float depth = MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z;
        return (Screen.Centre + seen.XY / PixelSizeAt(depth)).WithZ(seen.Z);
    }

    /// <summary>The world point under a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Object.Position + Object.Rotation * ((point - Screen.Centre) * PixelSizeAt(depth)).WithZ(depth);

    public Ray ScreenToRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorld(point, 0f);
        return new Ray(origin, (ScreenToWorld(point, 1f) - origin).Unit);
    }

    /// <summary>Takes the world to clip space, where what is seen runs from -1 to 1 along each axis.</summary>
    public Matrix4x4 WorldToClip(float aspect)
    {
        float zoom = 1f / HalfHeightAt(1f);
        float span = Far - Near;
        var lens = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        (lens.M33, lens.M34, lens.M43, lens.M44) = OrthographicHeight is null
            ? ((Far + Near) / span, 1f, -2f * Far * Near / span, 0f)
            : (2f / span, 0f, -(Far + Near) / span, 1f);
        return Matrix4x4.CreateTranslation(-Object.Position)
            * Matrix4x4.CreateFromQuaternion(Object.Rotation.Inverted) * lens;
    }

    private float PixelSizeAt(float depth) => HalfHeightAt(depth) * 2f / Screen.Height;

    protected override void OnEnable() => World.Cameras.Add(this);

    protected override void OnDisable() => World.Cameras.Remove(this);
}
