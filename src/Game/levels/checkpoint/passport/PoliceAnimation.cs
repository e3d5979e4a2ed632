namespace SirenStreet.EPassportLevel;

/// <summary>The cops of one arrest, with the place each starts from so that every arrest starts alike.</summary>
public sealed record PoliceAnimation(string name, Animator[] polices, SceneObject[] policesTra)
{
    public (Vector3 Position, Vector3 Euler)[] startPoses { get; } =
        [.. policesTra.Select(cop => (cop.LocalPosition, cop.LocalEuler))];

    /// <summary>Puts every cop back where the arrest begins, standing, and out of sight.</summary>
    public void Reset()
    {
        foreach ((SceneObject cop, (Vector3 position, Vector3 euler)) in policesTra.Zip(startPoses))
        {
            cop.KillTweens();
            cop.At(position).Turned(euler).Scaled(1f).Hide();
        }
    }
}
