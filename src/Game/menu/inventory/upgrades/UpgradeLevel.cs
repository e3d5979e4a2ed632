namespace SirenStreet;

/// <summary>One level of an upgrade row: its price in gold and the model shown at that level.</summary>
public sealed class UpgradeLevel
{
    public required int price;
    public required SceneObject obj;
}
