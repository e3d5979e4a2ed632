namespace SirenStreet.Desktop;

/// <summary>Every uniform of every shader, named as in the shaders.</summary>
internal enum Uniform
{
    WorldToClip, Pose, BlendWeight,
    Eye, ToSun, Sun, SkyAmbient, GroundAmbient, Haze, Horizon,
    Tint, Emission, Shine, Picture, TextureOffset, Grey, FillLine,
    ShadowMap, WorldToShadow, NearToWide,
    WorldToCone, SpotDirection, SpotLight, SpotSharpness,
    Zenith, ViewForward, ViewRight, ViewUp,
    Reach, Coverage,
}
