namespace SirenStreet.Engine;

/// <summary>
/// Shows the objects below it on the screen. Their world position is their place in <see cref="Screen"/> pixels,
/// wherever the canvas itself hangs in the scene.
/// </summary>
public sealed class Canvas : UiSurface, IOverlay
{
    /// <summary>Higher orders lie on top. Of two equal ones, the canvas that was shown last does.</summary>
    public int Order { get; set; }

    /// <summary>False for a branch of another canvas that keeps its rectangle and only takes an order.</summary>
    public bool FillsScreen
    {
        get;
        init
        {
            field = value;
            if (Owner is null)
                return;

            Object.IgnoresParentPose = value;
            UiRect.Refit(Object, stayInPlace: false);
        }
    } = true;

    internal override (int Tier, float Nearness) Rank => (2, Order);

    /// <summary>The top-most object of any canvas that takes the pointer at a screen point.</summary>
    public static SceneObject? HitAt(Vector2 point) => World.Current.Ui.HitAt(point);

    public void Draw(FlatBatch batch, float pixelScale) => Paint(batch, pixelScale, zoom: 1f, toWorld: null);

    internal override Matrix3x2 Placement(SceneObject node) => Flatten(node.Matrix);

    internal override Vector2? FromScreen(Vector2 point) => point;

    internal override Vector2 ToScreen(Vector3 world) => world.XY;

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Overlays.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Overlays.Remove(this);
    }

    private protected override void OnAttached()
    {
        base.OnAttached();
        if (!FillsScreen)
            return;

        Object.IgnoresParentPose = true;
        this.Sized(Screen.Width, Screen.Height).Centred(Anchor.BottomLeft, Screen.Centre.X, Screen.Centre.Y);
    }
}
