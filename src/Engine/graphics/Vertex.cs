using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>As <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color;

    /// <summary>0 is matt and 255 polished.</summary>
    public byte Gloss;

    /// <summary>0 is lit by the scene and 255 shines in its own colour.</summary>
    public byte Glow;

    /// <summary>Indices into <see cref="Model.Bones"/>.</summary>
    public byte Bone, SecondBone;

    /// <summary>How much the second bone has to say, 0 to 1.</summary>
    public float SecondWeight;
}
