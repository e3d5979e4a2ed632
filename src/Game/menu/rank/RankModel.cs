namespace SirenStreet;

/// <summary>The insignia of one rank that flies onto the officer's shoulder in the rank-up.</summary>
public sealed class RankModel
{
    /// <summary>Where the flight starts: the middle of the screen, before the officer.</summary>
    public static readonly Vector3 StartPoint = new(0f, 3.75f, -2.1f);

    public required SceneObject rankObject;
    public required SceneObject parent;

    /// <summary>The insignia's parts land one after another.</summary>
    public bool hasChild;

    public void Reset()
    {
        rankObject.KillTweens();
        rankObject.SetParent(parent, keepWorldPose: false);
        rankObject.Hide();
        rankObject.Position = StartPoint;
        rankObject.LocalRotation = Quaternion.Identity;
    }
}
