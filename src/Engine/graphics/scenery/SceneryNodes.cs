namespace SirenStreet.Engine;

public static class SceneryNodes
{
    /// <inheritdoc cref="StaticScenery"/>
    public static T MergeStatic<T>(this T node) where T : class, ISceneNode => node.With(new StaticScenery());

    /// <summary>Marks something inside merged scenery that moves or changes its looks.</summary>
    public static T KeepApart<T>(this T node) where T : class, ISceneNode => node.With(new Unmerged());
}
