namespace SirenStreet.TarvoSDK;

/// <summary>
/// The picture of a placement, one of the town's posters, so one is ready as soon as it is shown. It is photographed
/// and shown on the model: lettering drawn live would be drawn afresh at each doubling of its size on the screen, a
/// stall each time a chase rushes towards a billboard. The photograph is taken while the game loads, and again
/// should the language have changed since.
/// </summary>
public sealed class PosterTexture : Component
{
    private const int PictureWidth = 512;

    public event Action? Ready;

    /// <summary>Raised when the picture is taken down for good.</summary>
    public event Action? Failed;

    public Camera? Viewer { get; set; }

    /// <summary>The poster to photograph for the model on this object.</summary>
    public required Poster Pictured { get; init; }

    /// <summary>The photograph of the poster in the language shown now.</summary>
    public Texture Photograph()
    {
        var shot = (Pictured, Localizator.Shown);
        Snapshot picture = Snapshot.Of(PictureWidth, PictureWidth / 2, Posters.Photographed, shot);
        picture.TakeEarly();
        return picture;
    }

    protected override void OnEnable() => Object.Get<Model>().Texture = Photograph();

    protected override void OnStart() => Ready?.Invoke();

    protected override void OnDestroy() => Failed?.Invoke();
}
