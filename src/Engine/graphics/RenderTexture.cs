namespace SirenStreet.Engine;

/// <summary>A picture that a camera draws (see <see cref="Camera.Target"/>). Its pixels cannot be read back.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
