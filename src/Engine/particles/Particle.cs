/*
 * Holds the state of one particle, which Particles spawns, moves and draws.
 */
namespace SirenStreet.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age, Life, Size, Angle, Spin, Tumble;
}
