namespace SirenStreet.Engine;

public enum Detail
{
    Fine,

    /// <summary>About a quarter of the triangles, for distance, crowds and shadows.</summary>
    Coarse,
}
