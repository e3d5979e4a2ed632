namespace SirenStreet.Art;

/// <summary>Where a foot is, written for the right leg (x outwards). It stays there however the body moves.</summary>
/// <param name="Sole">The point below the ankle when the foot is flat, so a height of 0 is on the ground.</param>
/// <param name="Pitch">Degrees up onto the toes, or below 0 back onto the heel.</param>
/// <param name="Splay">Degrees by which toes and knee turn outwards.</param>
public readonly record struct LegPose(Vector3 Sole, float Pitch = 0f, float Splay = 8f)
{
    public LegPose(float x, float y, float z, float pitch = 0f, float splay = 8f) : this(new(x, y, z), pitch, splay) { }
}
