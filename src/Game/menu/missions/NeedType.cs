namespace SirenStreet;

/// <summary>What opens a mission: a rank reached, or gold or diamonds paid.</summary>
public enum NeedType
{
    Rank,
    Gold,
    Diamond,
}
