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

    /// <summary>Multiplies the mesh's colours too. Where it is clear, a solid mesh shows its own colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Added to every texture coordinate, to scroll a belt or pick a frame.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Lets the scene show through wherever the texture is clear.</summary>
    public bool SeeThrough { get; set; }

    /// <summary>Added to the lit colour, for flashes.</summary>
    public Color Emission { get; set; } = Color.Black;

    public float EmissionStrength { get; set; } = 1f;

    /// <summary>0 is lit by the scene and 1 shines in its own colours, even at night.</summary>
    public float Glow { get; set; }

    /// <summary>Shows exactly its own colours: no light, shadow or haze.</summary>
    public bool Unlit { get; set; }

    /// <summary>0 keeps the colours and 1 drains them.</summary>
    public float Grey { get; set; }

    /// <summary>The share of the mesh's height, from its foot, that is in colour. Above that it is grey.</summary>
    public float Fill { get; set; } = 1f;

    /// <summary>When set, the size on screen has no say.</summary>
    public Detail? ForcedDetail { get; set; }

    /// <summary>
    /// The size by which its detail is chosen, where its bounds would mislead: a long hedge's details are those of
    /// one clump, wherever it is seen from.
    /// </summary>
    public float? DetailRadius { get; set; }

    /// <summary>How far the mesh has turned into its blend shape, 0 to 100.</summary>
    public float BlendWeight { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Changes from picture to picture on its own, as a figure does: a camera that holds its backdrop leaves it out
    /// of the held picture and draws it over that picture each time. Set it with <c>DrawnLive</c>; whatever an
    /// animator moves is live without it.
    /// </summary>
    public bool IsDrawnLive { get; set; }

    internal Detail LastDetail { get; set; } = Detail.Coarse;

    /// <summary>Where the model last cast a shadow from, and for how many views since it has stayed there.</summary>
    internal (Matrix4x4 Place, int Views) LastCast { get; set; }

    /// <summary>The scenery that draws this model as part of a chunk, if any does.</summary>
    internal StaticScenery? MergedInto { get; set; }

    /// <summary>Sets one of the model's values by its material name.</summary>
    public void SetValue(string name, float value)
    {
        switch (name)
        {
            case "_FillAmount" or "_fillAmount":
                Fill = value;
                break;
            case "_GrayscaleAmount" or "_GreyScaleSlider":
                Grey = value;
                break;
            case "_lightValue":
                Glow = value;
                break;
            case "_EMISSION":
                EmissionStrength = value;
                break;
            default:
                Log.Error($"{Object.Path} has no material value named {name}.");
                break;
        }
    }

    /// <inheritdoc cref="SetValue(string, float)"/>
    public void SetValue(string name, Color value)
    {
        if (name is "_Color" or "_BaseColor")
            Tint = value;
        else
            Log.Error($"{Object.Path} has no material colour named {name}.");
    }

    /// <summary>Binds the mesh to bones as they stand now, relative to this object.</summary>
    public Model Skin(params SceneObject[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        Bones = bones;
        BindPoses = new Matrix4x4[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].Matrix, out Matrix4x4 worldToBone);
            BindPoses[i] = Object.Matrix * worldToBone;
        }

        return this;
    }

    protected override void OnEnable()
    {
        if (MergedInto is { Object.IsLive: false })
            MergedInto.Release(this);
        if (MergedInto is null)
            World.Models.Add(this);
    }

    protected override void OnDisable()
    {
        World.Models.Remove(this);
        if (MergedInto is { Object.IsLive: true })
            MergedInto.Release(this);
    }
}
