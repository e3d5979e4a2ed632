/*
 * Names the children by prefix and position from 0, so "Cone" gives Cone0, then Cone1.
 */
namespace SirenStreet;

/// <summary>Numbers its children.</summary>
public sealed class RenameAll : Component
{
    public string name = "";

    public void RenameAllMethod()
    {
        foreach ((int index, SceneObject child) in Object.Children.Index())
            child.Name = $"{name}{index}";
    }
}
