namespace SirenStreet.Engine;

/// <summary>What a distance beyond either end of a path means.</summary>
public enum PathEnd
{
    Loop,
    Reverse,
    Stop,
}
