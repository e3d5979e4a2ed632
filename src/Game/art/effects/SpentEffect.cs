namespace SirenStreet.Art;

/// <summary>Destroys its object once no layer of an effect has anything left to show.</summary>
public sealed class SpentEffect : Component
{
    public required Particles[] Layers { get; init; }

    protected override void OnUpdate()
    {
        if (!Array.Exists(Layers, static layer => layer.IsPlaying))
            Object.Destroy();
    }
}
