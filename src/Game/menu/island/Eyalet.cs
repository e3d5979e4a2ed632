namespace SirenStreet;

/// <summary>One state on the map, which an island's city stands for.</summary>
public sealed class Eyalet
{
    public required Label eyaletName;
    public required SceneObject lockObj;
    public required SceneObject pin;
    public required Color titleColor;
}
