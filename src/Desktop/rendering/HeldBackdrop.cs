using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>
/// The samples of one camera's backdrop, taken once it has stood still for a picture and copied onto the screen
/// until it moves again. Its live models are drawn over the copy each time.
/// </summary>
internal sealed class HeldBackdrop(Camera camera) : IDisposable
{
    private readonly Backdrop backdrop = new();
    private MultisampledTarget? held;
    private bool steady, isCurrent;

    public Camera Camera => camera;

    /// <summary>Whether the backdrop is as it was in the last picture, and so worth holding.</summary>
    public bool IsSteady => steady;

    /// <summary>How many pictures have been drawn since it was last used.</summary>
    public int PicturesUnused { get; set; }

    /// <summary>Compares the view's backdrop with the last picture's.</summary>
    public void Look(SceneView view)
    {
        steady = backdrop.Record(view);
        isCurrent &= steady;
        PicturesUnused = 0;
    }

    /// <summary>Copies the held backdrop into the target, if it still shows what the view sees.</summary>
    public bool TryCopyInto(MultisampledTarget target)
    {
        if (!isCurrent || held is null || held.Width != target.Width || held.Height != target.Height)
            return false;

        held.CopyInto(target);
        target.Bind();
        return true;
    }

    /// <summary>Holds the backdrop just drawn into the target.</summary>
    public void Hold(GL gl, MultisampledTarget target)
    {
        if (held is null || held.Width != target.Width || held.Height != target.Height)
        {
            held?.Dispose();
            held = new MultisampledTarget(gl, target.Width, target.Height);
        }

        gl.DepthMask(true);
        target.CopyInto(held);
        isCurrent = true;
        target.Bind();
    }

    public void Dispose() => held?.Dispose();
}
