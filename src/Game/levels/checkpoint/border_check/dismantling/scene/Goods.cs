namespace SirenStreet;

/// <summary>What drivers hide. Each faces -z and fits a cube of 1 round the origin.</summary>
public static class Goods
{
    private const int PictureSize = 384;

    // Hiding places are in the shade, and their goods must still catch the eye.
    private const float Glow = 0.45f;

    public static Sprite PictureOf(FoundItemType type) => new(Snapshot.Of(PictureSize, PictureSize, Photograph, type));

    /// <param name="number">Goods that lie together differ a little by their number.</param>
    public static SceneObject Make(FoundItemType type, int number = 0)
    {
        if (type == FoundItemType.Multeci)
            return Stowaway();

        Mesh mesh = Mesh.Of(GoodsMesh.Build, (type, Variety: number % GoodsMesh.Varieties));
        return new Model(mesh) { Glow = Glow, ForcedDetail = Detail.Fine, CastsShadow = false }
            .Turned(-6f, number % 2 == 0 ? 16f : -14f, number % 3 * 4f - 4f).Object;
    }

    private static SceneObject Stowaway()
    {
        Person figure = People.Make(Cast.Tourist with { CloseUp = true }, Mood.Nervous).At(0f, -1.47f, 0f).Turned(180f);
        figure.Animator.StartingIn(nameof(Clips.Wave));
        figure.Model.Glow = Glow;
        var luggage = new Model(Mesh.Of(GoodsMesh.Suitcase)) { Glow = Glow };
        return new SceneObject("Stowaway", figure.Posed(Clips.Wave, 0.3f), luggage);
    }

    private static ISceneNode Photograph(FoundItemType type)
    {
        Camera camera = new Camera { FieldOfView = 24f, Lighting = Lighting.SunnyDay with { ShadowDistance = 0f } };
        camera.At(0f, 0.55f, -2.75f).Object.LookAt(Vector3.Zero);
        return new SceneObject("Goods", camera, Make(type));
    }
}
