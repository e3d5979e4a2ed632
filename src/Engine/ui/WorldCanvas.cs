namespace SirenStreet.Engine;

/// <summary>Shows the objects below it on a plane in the scene, readable when looking along its +z.</summary>
public sealed class WorldCanvas : UiSurface, IFlatDrawable
{
    public const float DefaultMetresPerUnit = 0.005f;

    public WorldCanvas() { }

    /// <summary>A canvas on an object of its own, scaled so that text of the usual sizes suits a person.</summary>
    public WorldCanvas(float width, float height, float metresPerUnit = DefaultMetresPerUnit) =>
        this.Sized(width, height).Scaled(metresPerUnit);

    public bool FacesCamera { get; set; }

    public bool DrawsOnTop { get; set; }

    internal override (int Tier, float Nearness) Rank =>
        (DrawsOnTop ? 1 : 0, -Camera.Main?.WorldToScreen(Object.Position).Z ?? 0f);

    public void Draw(FlatBatch batch, Camera camera)
    {
        Vector3 seen = camera.WorldToScreen(Object.Position);
        if (seen.Z + Rect.Area.Size.Length() * MathF.Abs(Object.Scale.X) < 0f)
            return;

        Vector3 unitAbove = Object.Position + camera.Object.Up * Object.Scale.Y;
        float zoom = Vector2.Distance(seen.XY, camera.WorldToScreen(unitAbove).XY);
        Paint(batch, Screen.PixelScale, zoom, Object.Matrix);
    }

    internal void TurnToCamera()
    {
        if (FacesCamera && Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }

    internal override Matrix3x2 Placement(SceneObject node)
    {
        if (node == Object || node.Parent is null)
            return Matrix3x2.Identity;

        // Built from local poses, since world matrices far from the origin are too coarse for single letters.
        Matrix4x4 local = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        local.Translation = node.LocalPosition;
        return Flatten(local) * Placement(node.Parent);
    }

    internal override Vector2? FromScreen(Vector2 point)
    {
        if (Camera.Main is not { } camera || (camera.LayerMask & 1 << Object.Layer) == 0 || Object.Scale.X == 0f)
            return null;

        return camera.ScreenToRay(point).MeetPlane(Object.Position, Object.Forward) is { } met
            ? Object.PointToLocal(met).XY
            : null;
    }

    internal override Vector2 ToScreen(Vector3 world) => Camera.Main?.WorldToScreen(world).XY ?? default;

    protected override void OnEnable()
    {
        base.OnEnable();
        World.FlatDrawables.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.FlatDrawables.Remove(this);
    }
}
