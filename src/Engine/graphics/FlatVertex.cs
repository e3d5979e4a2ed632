using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>A corner of something unlit: interface, text, a particle or a line.</summary>
/// <param name="Color">Multiplies the texture; packed, with straight alpha.</param>
/// <param name="Grey">0 keeps the colours and 1 drains them.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color, float Grey = 0f);
