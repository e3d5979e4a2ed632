namespace SirenStreet;

/// <summary>
/// Posters for levels and screens. In a level, one line does it:
/// <c>Posters.Billboard(Poster.Doughnuts).At(7f, 0f, 20f).Turned(25f)</c>. They are read looking along +z.
/// </summary>
public static class Posters
{
    private const float BillboardWidth = 5f;
    private const float BillboardLegs = 2.35f;

    private static readonly Vector2 Landscape = new(1000f, 500f);

    /// <summary>A poster on a hoarding of its own, five metres wide, standing on the origin.</summary>
    public static SceneObject Billboard(Poster poster)
    {
        var picture = new PosterTexture { Pictured = poster };
        Model board = Signs.Billboard(picture.Photograph(), BillboardWidth, BillboardWidth / 2f, BillboardLegs);
        SceneObject face = board.Object.Get(Signs.PosterFace).With(new Placement()).With(picture);

        // As bright as the poster's own colours, as a lit hoarding is.
        face.Get<Model>().Glow = 1f;
        return board.Named("Billboard").Object;
    }

    /// <summary>The picture on the left and the words beside it, for a billboard or a banner.</summary>
    public static Image Wide(Poster poster, Vector2 size)
    {
        float picture = MathF.Min(size.Y, size.X * 0.42f);
        float type = MathF.Max(size.Y * 0.2f, Theme.LabelSize);
        var margins = new Margins(picture, 0f, size.Y * 0.07f, 0f);
        return new Image(poster.Paper).Named("Paper").Sized(size.X, size.Y).Holding(
            Picture(poster, picture * 0.8f).Centred(Anchor.Left, picture / 2f),
            Ui.Title(poster.Headline, type).Spanning(new Vector2(0f, 0.42f), new Vector2(1f, 0.96f), margins),
            Slip(poster, type * 0.56f).Spanning(new Vector2(0f, 0.08f), new Vector2(1f, 0.42f), margins));
    }

    /// <summary>The picture between the headline and the line, to fill a screen.</summary>
    public static Image Tall(Poster poster) => new Image(poster.Paper).Named("Paper").Stretched().Holding(
        Ui.Rays(1500f, Color.White.WithAlpha(0.5f)),
        Picture(poster, 620f).Rocking(),
        Ui.Title(poster.Headline, 120f).Sized(900f, 300f).Centred(0f, 520f),
        Slip(poster, 68f).Sized(860f, 220f).Centred(0f, -540f));

    private static Image Picture(Poster poster, float side) =>
        new Image(Sprite.Disc, poster.Paper.Lighter(0.55f)).Sized(side * 1.08f).Holding(Ui.Icon(poster.Picture, side));

    private static Image Slip(Poster poster, float type) => new Image(Sprite.Rounded(22f), Palette.Cream)
        .Holding(Ui.Body(poster.Line, MathF.Max(type, Theme.SmallSize)).Stretched(16f, 0f, 16f, 0f));

    /// <summary>The poster alone, filling a picture twice as wide as high, for a model to show.</summary>
    internal static ISceneNode Photographed((Poster Poster, TarvoLanguages Language) shot)
    {
        var camera = new Camera { OrthographicHeight = Landscape.Y, Background = shot.Poster.Paper }.At(0f, 0f, -10f);
        var canvas = new WorldCanvas(Landscape.X, Landscape.Y, metresPerUnit: 1f).Holding(Wide(shot.Poster, Landscape));
        return new SceneObject("Poster", canvas, camera);
    }
}
