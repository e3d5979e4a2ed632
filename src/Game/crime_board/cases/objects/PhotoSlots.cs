namespace SirenStreet;

/// <summary>The photo strip of one variant, by clue slot.</summary>
public sealed record PhotoSlots(SceneObject[] photoBaseUI, SceneObject[] photoTicks, Image[] reveals,
    Animator[] jiletAnimations);
