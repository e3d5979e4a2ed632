namespace SirenStreet;

/// <summary>One upgrade row: the car, the officer or the dog, with its levels and its two buttons.</summary>
public sealed class UpgradeItem
{
    public required UpgradeManager.UpgradeItemType itemType;

    /// <summary>The button with the price, opened by the "+" beside the model.</summary>
    public required ChunkyButton buttonImg;
    public required ChunkyButton artiButtonImg;
    public required Label buttonTxt;

    /// <summary>The model that both buttons follow on the screen.</summary>
    public required SceneObject objToStick;
    public required UpgradeLevel[] upgradeLevels;
    public required Particles effect;

    public int currentPrice;
    public bool canClickToButton = true;
}
