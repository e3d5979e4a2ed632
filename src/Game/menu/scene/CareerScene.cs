namespace SirenStreet;

/// <summary>The parts of the career that the director reports to, and that have no screen yet.</summary>
public static class CareerScene
{
    public static SceneObject Build() => new(
        "Career",
        new InventoryManager());
}
