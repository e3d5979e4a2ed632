namespace SirenStreet.Engine;

/// <summary>An unlit picture in the world, centred on its object and scaled with it.</summary>
public sealed class Billboard : Component, IFlatDrawable
{
    public Texture? Texture { get; set; }

    /// <summary>In metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }
    public bool DrawsOnTop { get; set; }

    /// <summary>When off, the picture lies in its object's xy plane and reads properly from -z.</summary>
    public bool FacesCamera { get; set; } = true;

    public void Draw(FlatBatch batch, Camera camera)
    {
        SceneObject frame = FacesCamera ? camera.Object : Object;
        Vector2 half = Size * Object.Scale.XY / 2f;
        batch.AddQuad(Texture, Object.Position, frame.Right * half.X, frame.Up * half.Y, Color, Additive);
    }

    protected override void OnEnable() => World.FlatDrawables.Add(this);

    protected override void OnDisable() => World.FlatDrawables.Remove(this);
}
