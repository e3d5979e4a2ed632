namespace SirenStreet.TarvoSDK;

/// <summary>One ad, as its network describes it.</summary>
public sealed record Ad(AdFormat Format, string UnitId, string Network)
{
    public string Placement { get; init; } = "";
    public string Creative { get; init; } = "";

    /// <summary>In dollars.</summary>
    public float Revenue { get; init; }

    public int ErrorCode { get; init; }
}
