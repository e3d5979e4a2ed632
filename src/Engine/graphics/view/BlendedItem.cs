namespace SirenStreet.Engine;

/// <summary>Something see-through in a view: a model, or else a flat drawable and its vertices in the batch.</summary>
public readonly record struct BlendedItem(DrawItem Item, IFlatDrawable? Flat, float Distance, int Arrival)
{
    public bool OnTop => Flat is { DrawsOnTop: true };

    public int FirstVertex { get; init; }
    public int EndVertex { get; init; }
}
