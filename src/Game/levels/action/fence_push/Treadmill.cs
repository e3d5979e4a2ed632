using SirenStreet.LomarHelper;

namespace SirenStreet.FenceLevel;

/// <summary>Makes a row of its children along z endless: one that falls far enough behind goes to the front.</summary>
public sealed class Treadmill : Component, IResetable
{
    public required SceneObject walker;
    public required float spacing;

    /// <summary>How far behind the walker a piece is out of sight.</summary>
    public required float trail;

    /// <summary>Where the first piece lies at the start.</summary>
    public float start;

    public event Action<SceneObject>? Reused;

    public void Reseting()
    {
        foreach ((int i, SceneObject piece) in Object.Children.Index())
            piece.LocalPosition = piece.LocalPosition with { Z = start + i * spacing };
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Object.Children.Count; i++)
        {
            SceneObject piece = Object.Children[i];
            if (piece.Position.Z > walker.Position.Z - trail)
                continue;

            piece.LocalPosition += Vector3.Forward * spacing * Object.Children.Count;
            Reused?.Invoke(piece);
        }
    }
}
