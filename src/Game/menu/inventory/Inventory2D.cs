namespace SirenStreet;

/// <summary>One tab of the inventory: officers, dogs, cars or guns.</summary>
public sealed class Inventory2D
{
    public required string name;

    /// <summary>The skins of the tab show a health bar: the officers.</summary>
    public bool healthFeature;

    /// <summary>The skins of the tab show damage, fire rate, reload and magazine: the guns.</summary>
    public bool gunFeature;

    public required InventoryItemContent[] items;

    /// <summary>The frame that sits on the chosen or previewed skin's widget.</summary>
    public required SceneObject selectedBorder;

    /// <summary>Where the camera stands to show the tab's skins.</summary>
    public required Vector3 camPos;

    /// <summary>The stored choice.</summary>
    public int selectedIndex;

    /// <summary>The skin being looked at without being owned, or -1.</summary>
    public int fakeIndex = -1;

    /// <summary>Played on the showcase when a skin is chosen.</summary>
    public Particles? effect;
}
