namespace SirenStreet.Engine;

/// <summary>A model as it was when it was merged.</summary>
/// <param name="Placement">Takes the mesh into the scenery's space.</param>
internal readonly record struct SceneryPart(Model Source, Mesh Mesh, Matrix4x4 Placement, Color Tint);
