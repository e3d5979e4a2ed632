using System.Diagnostics;

namespace SirenStreet.Engine;

/// <summary>Work that a scene's first picture would otherwise do, done while the scene loads.</summary>
public static class AheadOfTime
{
    /// <summary>
    /// Builds the meshes of the models that show when the object does, fine and coarse, and far off too for merged
    /// scenery, pausing whenever that has taken a slice of time. What is switched off below the object waits for its
    /// own first picture.
    /// </summary>
    public static IEnumerable<string> BuildMeshes(SceneObject root, TimeSpan slice)
    {
        long start = Stopwatch.GetTimestamp();
        var pending =
            new Stack<(SceneObject Object, bool IsScenery)>([(root, root.FindAbove<StaticScenery>() is not null)]);
        while (pending.TryPop(out (SceneObject Object, bool IsScenery) next))
        {
            bool isScenery = next.IsScenery || next.Object.Components.Any(component => component is StaticScenery);
            foreach (Component component in next.Object.Components)
            {
                if (component is not Model { Mesh: { } mesh })
                    continue;

                mesh.At(Detail.Coarse);
                mesh.At(Detail.Fine);
                if (isScenery)
                    mesh.At(Detail.Far);
                if (Stopwatch.GetElapsedTime(start) > slice)
                {
                    yield return mesh.Name;
                    start = Stopwatch.GetTimestamp();
                }
            }

            foreach (SceneObject child in next.Object.Children)
            {
                if (child.Active)
                    pending.Push((child, isScenery));
            }
        }
    }
}
