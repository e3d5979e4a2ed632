namespace SirenStreet;

/// <summary>The tools that take a car apart.</summary>
public enum ToolType
{
    /// <summary>Pry bar.</summary>
    Kanirtma,

    /// <summary>Angle grinder.</summary>
    Canavar,

    /// <summary>Knife.</summary>
    Falcata,
}
