/*
 * Carries one level of detail through a mesh recipe, with a fresh builder for each build.
 */
namespace SirenStreet.Engine;

public sealed partial class MeshBuilder(Detail detail)
{
    public Detail Detail => detail;

    public MeshData Finish() => new([], [], 0, Bounds.Empty);
}
