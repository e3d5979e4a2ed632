namespace SirenStreet.Engine;

/// <summary>How much work goes into the shadows that fall on a model.</summary>
public enum ShadowFilter
{
    /// <summary>None can fall on it.</summary>
    None,

    /// <summary>One look-up, for what is made of triangles too small to show the difference.</summary>
    Plain,

    Soft,
}
