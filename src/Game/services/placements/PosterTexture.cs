namespace SirenStreet.TarvoSDK;

/// <summary>The picture of a placement. Ours are drawn on the spot, so one is ready as soon as it is shown.</summary>
public sealed class PosterTexture : Component
{
    public event Action? Ready;

    /// <summary>Raised when the picture is taken down for good.</summary>
    public event Action? Failed;

    public Camera? Viewer { get; set; }

    protected override void OnStart() => Ready?.Invoke();

    protected override void OnDestroy() => Failed?.Invoke();
}
