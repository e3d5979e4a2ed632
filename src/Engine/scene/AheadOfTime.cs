using System.Diagnostics;

namespace SirenStreet.Engine;

/// <summary>Work that a scene's first picture would otherwise do, done while the scene loads.</summary>
public static class AheadOfTime
{
    private const int RehearsalSteps = 20;

    private static bool physicsRehearsed;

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

    /// <summary>
    /// Once a run, in a world of its own, throws a little ragdoll that lies on a floor against a crate, through a
    /// trigger. The first body that a level lets loose would otherwise hold up its picture while the code that
    /// finds and solves contacts is first compiled: a tenth of a second as the motorbike chase's riders fly off.
    /// </summary>
    public static void RehearsePhysics()
    {
        if (physicsRehearsed)
            return;

        physicsRehearsed = true;
        World previous = World.Current;
        World studio = World.Current = new World();
        try
        {
            new BoxCollider(20f, 1f, 20f).At(0f, -0.5f, 0f).Under(studio.Root);
            new SphereCollider(1f) { IsTrigger = true }.At(0f, 0.5f, 1f).Under(studio.Root);
            var crate = new Body { IsKinematic = true }.With(new BoxCollider(0.4f, 0.4f, 0.4f)).At(0.3f, 0.2f, 0f);
            crate.Under(studio.Root);
            Body hips = new Body { IsKinematic = true }.With(new BoxCollider(0.3f, 0.2f, 0.2f)).At(0f, 0.08f, 0f);
            Body chest = Limb(hips, 0.15f, 0.4f, new BallJoint());
            Limb(chest, 0.05f, -0.3f, new HingeJoint());
            hips.Under(studio.Root);
            foreach (Body body in studio.Root.AllBelow<Body>())
            {
                (body.Swept, body.IsKinematic) = (true, false);
                body.AddExplosionForce(300f, body.Object.Position - new Vector3(1f, 0f, 1f), radius: 2f);
            }

            for (int step = 0; step < RehearsalSteps; step++)
            {
                studio.Space.BeginStep();
                studio.Space.EndStep(Time.DefaultPhysicsStep);
            }
        }
        catch (Exception error)
        {
            Log.Error("The physics could not be rehearsed", error);
        }
        finally
        {
            studio.Clear();
            World.Current = previous;
        }

        static Body Limb(Body parent, float radius, float length, Joint joint)
        {
            joint.To = parent;
            var shape = new CapsuleCollider(radius, length) { Centre = Vector3.Up * length / 2f };
            return new Body { IsKinematic = true }.With(shape).With(joint).At(Vector3.Up * 0.1f).Under(parent);
        }
    }
}
