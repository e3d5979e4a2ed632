namespace SirenStreet.Engine;

public static class SceneryNodes
{
    /// <inheritdoc cref="StaticScenery"/>
    public static T MergeStatic<T>(this T node) where T : class, ISceneNode => node.With(new StaticScenery());

    /// <summary>Marks something inside merged scenery that moves or changes its looks.</summary>
    public static T KeepApart<T>(this T node) where T : class, ISceneNode => node.With(new Unmerged());

    /// <summary>Marks every model below as live, for a camera that holds its backdrop.</summary>
    public static T DrawnLive<T>(this T node) where T : class, ISceneNode
    {
        foreach (Model model in node.Object.AllBelow<Model>())
            model.IsDrawnLive = true;
        return node;
    }
}
