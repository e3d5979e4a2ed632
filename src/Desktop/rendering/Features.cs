namespace SirenStreet.Desktop;

/// <summary>
/// The optional stretches of a shader; each is defined, in capitals, for the variants that have it. A software
/// renderer pays for both sides of a branch, so a model gets a variant with only what it uses.
/// </summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1 << 0,
    BlendShape = 1 << 1,
    Shadowed = 1 << 2,
    Textured = 1 << 3,
    Drained = 1 << 4,
    Spotlit = 1 << 5,
    Blended = 1 << 6,
    SoftShadows = 1 << 7,
}
