namespace SirenStreet.Engine;

/// <summary>Draws a mesh at its object, in one call however many bones it has.</summary>
public sealed class Model : Component
{
    public const int MaxBones = 64;

    public Model() { }

    public Model(Mesh mesh) => Mesh = mesh;

    public Mesh? Mesh { get; set; }

    /// <summary>The objects that move the mesh's vertices. Set them with <see cref="Skin"/>.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, takes the mesh's vertices into that bone's space.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes the whole model see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>How far the mesh has turned into its blend shape, 0 to 100.</summary>
    public float BlendWeight { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Binds the mesh to bones as they stand now, relative to this object.</summary>
    public Model Skin(params SceneObject[] bones)
    {
        Bones = bones;
        BindPoses = new Matrix4x4[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].Matrix, out Matrix4x4 worldToBone);
            BindPoses[i] = Object.Matrix * worldToBone;
        }

        return this;
    }

    protected override void OnEnable() => World.Models.Add(this);

    protected override void OnDisable() => World.Models.Remove(this);
}
