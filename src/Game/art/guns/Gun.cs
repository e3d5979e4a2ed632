namespace SirenStreet.Art;

/// <summary>A gun with the two parts that move when it is fired and reloaded.</summary>
public sealed class Gun : Component
{
    /// <summary>The names of the moving parts, for clips. The slide is a shotgun's pump and a rifle's bolt.</summary>
    public const string Slide = "Slide", Magazine = "Magazine";

    public required GunLook Look { get; init; }
    public required SceneObject Muzzle { get; init; }
    public required SceneObject ForeGrip { get; init; }

    /// <summary>The gun in one piece, for holsters, pictures and enemies.</summary>
    public static Mesh MeshOf(GunLook look) => Mesh.Of(GunRecipe.Follow, look);

    public static Gun Make(GunLook look)
    {
        var root = new SceneObject($"{look.Kind} {look.Edition}");
        root.Add(new Model(MeshOf(look)))
            .Skin(root, new SceneObject(Slide).Under(root), new SceneObject(Magazine).Under(root));
        return root.Add(new Gun
        {
            Look = look,
            Muzzle = new SceneObject("Muzzle").At(look.Muzzle).Under(root),
            ForeGrip = new SceneObject("Fore grip").At(look.ForeGrip).Under(root),
        });
    }
}
