namespace SirenStreet.Engine;

/// <summary>A recipe for triangles. Nothing is built until it is drawn, and equal recipes are one mesh.</summary>
public sealed class Mesh
{
    private static readonly Dictionary<(Delegate Recipe, object? Options), Mesh> Known = [];

    private readonly Func<Detail, MeshData> build;
    private Geometry? fine;
    private Geometry? coarse;
    private Geometry? far;

    /// <summary>For triangles that do not come from a <see cref="MeshBuilder"/>. Never shared.</summary>
    public Mesh(string name, Func<Detail, MeshData> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>Every shared recipe so far.</summary>
    public static IReadOnlyCollection<Mesh> All => Known.Values;

    public string Name { get; }

    /// <summary>Pass a static method or a lambda that captures nothing, or the mesh cannot be shared.</summary>
    public static Mesh Of(Action<MeshBuilder> recipe) => Share(recipe, null, recipe);

    /// <summary>A recipe with options, which are compared by value: a number, a colour, a tuple or a record.</summary>
    public static Mesh Of<T>(Action<MeshBuilder, T> recipe, T options) =>
        Share(recipe, options, builder => recipe(builder, options));

    /// <summary>Follows the recipe afresh. Whoever asks keeps the result.</summary>
    public MeshData Build(Detail detail) => build(detail);

    /// <summary>The mesh at one level of detail, built and measured when first asked for.</summary>
    public Geometry At(Detail detail) => detail switch
    {
        Detail.Fine => fine ??= new Geometry(this, detail),
        Detail.Coarse => coarse ??= new Geometry(this, detail),
        _ => far ??= new Geometry(this, detail),
    };

    /// <summary>Whether the mesh has been built at this level of detail.</summary>
    internal bool Has(Detail detail) => Built(detail) is not null;

    /// <summary>Readies this level's triangles for the picture that wants them; tells whether it built them.</summary>
    internal bool Ready(Detail detail)
    {
        if (Built(detail) is { IsAtHand: true })
            return false;

        _ = At(detail).Data;
        return true;
    }

    private Geometry? Built(Detail detail) => detail switch { Detail.Fine => fine, Detail.Coarse => coarse, _ => far };

    /// <summary>This mesh with a blend shape. The other recipe must make the same vertices in the same order.</summary>
    public Mesh BlendingInto(Mesh target) => new(Name, detail =>
    {
        MeshData data = Build(detail) with { BlendShape = target.Build(detail).Vertices };
        return data.BlendShape.Length == data.Vertices.Length
            ? data
            : throw new InvalidOperationException($"{Name} and its blend shape differ in their number of vertices.");
    });

    private static Mesh Share(Delegate recipe, object? options, Action<MeshBuilder> follow)
    {
        if (Known.TryGetValue((recipe, options), out Mesh? known))
            return known;

        return Known[(recipe, options)] = new Mesh(recipe.Method.Name, detail =>
        {
            var builder = new MeshBuilder(detail);
            follow(builder);
            return builder.Finish();
        });
    }
}
