namespace SirenStreet;

/// <summary>The victim of one variant, and the chalk line that goes round him.</summary>
public sealed record CorpseData(SceneObject corpseGO, Vector3[] outline);
