namespace SirenStreet.Engine;

/// <summary>Keeps its object, and all below it, out of the <see cref="StaticScenery"/> above.</summary>
internal sealed class Unmerged : Component;
