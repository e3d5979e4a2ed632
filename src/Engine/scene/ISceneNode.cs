namespace SirenStreet.Engine;

/// <summary>An object or one of its components: anything that can be placed, shown or tweened.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
