/*
 * Each method attaches a new motion component to the node through With, so calls can be chained
 * while building.
 */
namespace SirenStreet.Art;

/// <summary>Adds small motions in a builder's chain.</summary>
public static class Flourishes
{
    extension<T>(T node) where T : class, ISceneNode
    {
        public T PoppingIn(float delay = 0f) => node.With(new PopIn { Delay = delay });

        public T Pulsing(float amount = 0.05f) => node.With(new Pulse { Amount = amount });

        public T Bobbing(float height = 12f) => node.With(new Bob { Reach = Vector3.UnitY * height });

        public T Spinning(float degreesPerSecond = 90f) => node.With(new Spin { DegreesPerSecond = degreesPerSecond });

        // DegreesPerSecond stays 0 here, so Spin only swings and does not drift round.
        public T Rocking(float degrees = 6f) => node.With(new Spin { Rocking = degrees });
    }
}
