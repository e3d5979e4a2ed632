namespace SirenStreet.Rescue;

/// <summary>One hit, as its floating number tells it. Each hit zone keeps one and fills it again.</summary>
public sealed class WorldTextData
{
    /// <summary>On the screen, in pixels from the bottom left.</summary>
    public Vector2 startPos;
    public int Damage;
    public bool isHeadShot;
    public bool isKilledEntity;

    /// <summary>A copy, for a text that is shown later than its hit.</summary>
    public WorldTextData Copy() => (WorldTextData)MemberwiseClone();
}
