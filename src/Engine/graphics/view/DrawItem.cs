namespace SirenStreet.Engine;

/// <summary>One model as one view draws it.</summary>
/// <param name="Place">The object whose matrix puts the mesh into the world, unless it has bones.</param>
/// <param name="Bounds">In the world.</param>
/// <param name="FirstBone">Where the model's matrices begin in <see cref="SceneView.Bones"/>.</param>
public readonly record struct DrawItem(Model Model, Geometry Geometry, SceneObject Place, Bounds Bounds, int FirstBone)
{
    public Outline? Outline { get; init; }
    public SpotLight? Spot { get; init; }
    public ShadowFilter ShadowFilter { get; init; }

    /// <summary>Whether it goes over a held backdrop, not into it. Set only for a camera that holds one.</summary>
    public bool IsLive { get; init; }

    /// <summary>Whether it has bones or has lately moved, so that its shadow is drawn afresh in each picture.</summary>
    public bool Moves { get; init; }

    /// <summary>Whether it is a chunk of merged scenery.</summary>
    public bool IsScenery { get; init; }

    /// <summary>From the camera, for sorting.</summary>
    public float Distance { get; init; }

    /// <summary>Whether even the mesh's solid triangles are blended.</summary>
    public bool IsFaded => Model.Tint.A < 1f || Model.SeeThrough;
}
