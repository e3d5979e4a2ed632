namespace SirenStreet;

/// <summary>
/// The one airport hall that four levels share. It has three parts: the desks, the body scanner and the
/// baggage belt; a level switches the hall on with exactly one of them.
/// </summary>
public sealed class AirportHall : Component
{
    public const int Desks = 0, Cabin = 1, Belt = 2;

    public required SceneObject[] parts;

    /// <summary>Brings the hall into the level that is starting, with just that part on.</summary>
    public void Open(SceneObject level, int part)
    {
        if (Object.Parent != level)
            Object.SetParent(level, keepWorldPose: false);
        Object.Show();
        LomarHelper.Helper.OpenOne(parts, part);
    }

    /// <summary>Switches the hall off, unless another level has taken it in the meantime.</summary>
    public void Close(SceneObject level)
    {
        if (Object.Parent == level)
            Object.Hide();
    }
}
