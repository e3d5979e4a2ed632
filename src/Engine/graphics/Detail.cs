namespace SirenStreet.Engine;

public enum Detail
{
    Fine,

    /// <summary>About a quarter of the triangles, for distance, crowds and shadows.</summary>
    Coarse,

    /// <summary>
    /// Fewer still, for merged scenery a long way off: every edge sharp, every curve of few sides, and what a
    /// recipe leaves out there (asking <see cref="MeshBuilder.IsFar"/>) gone.
    /// </summary>
    Far,
}
