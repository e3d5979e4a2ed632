namespace SirenStreet;

public static class HomeStreet
{
    public static SceneObject Build() => new("Street", new Camera());
}
