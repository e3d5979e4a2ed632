/*
 * Gives each face one bit, in the order in which ThriftyShapes lists its normals, since Block
 * tests 1 << side.
 */
namespace SirenStreet.Art;

/// <summary>The sides of a block.</summary>
[Flags]
public enum Faces
{
    Front = 1,
    Back = 2,
    Left = 4,
    Right = 8,
    Top = 16,
    Bottom = 32,
    Walls = Front | Back | Left | Right,
    Standing = Walls | Top,
    All = Standing | Bottom,
    OnWall = All & ~Back,
}
