/*
 * Moves one part of a local pose through a list of offsets around a centre. The runner's Wobbles
 * dictionary names the holder for each object and part, and a wobble writes nothing unless it is
 * that holder. In Begin a newcomer has the former holder put the pose back before it takes the
 * place.
 */
namespace SirenStreet.Engine;

/// <summary>
/// Swings part of a local pose through some offsets and back. It leaves no trace, even when it is killed or a
/// second wobble takes over, and rides on top of whatever else moves the object meanwhile.
/// </summary>
internal sealed class Wobble : Tween
{
    private readonly Dictionary<(SceneObject, Part), Wobble> holders = World.Current.Tweens.Wobbles;
    private readonly SceneObject target;
    private readonly Part part;
    private readonly Vector3[] swings;
    private Vector3 centre;
    private Vector3? written;

    public Wobble(ISceneNode node, Part part, float seconds, IEnumerable<Vector3> offsets) : base(node, seconds)
    {
        target = node.Object;
        this.part = part;
        swings = [Vector3.Zero, .. offsets, Vector3.Zero];
        // Kill calls Abandon by itself but completion does not, hence the callback.
        Eased(Ease.Linear).Then(Abandon);
    }

    public enum Part
    {
        Position,
        Rotation,
        Scale,
    }

    private bool IsHolder => holders.GetValueOrDefault((target, part)) == this;

    private Vector3 Current
    {
        get => part switch
        {
            Part.Position => target.LocalPosition,
            Part.Rotation => target.LocalEuler,
            _ => target.LocalScale,
        };
        set
        {
            if (part == Part.Position)
                target.LocalPosition = value;
            else if (part == Part.Rotation)
                target.LocalEuler = value;
            else
                target.LocalScale = value;
        }
    }

    private protected override void Begin()
    {
        holders.GetValueOrDefault((target, part))?.Abandon();
        holders[(target, part)] = this;
        written = null;
    }

    private protected override void Apply(float progress)
    {
        if (!IsHolder)
            return;
        // A pose other than the one last written was moved by something else, so it becomes the
        // new centre. The null from Begin makes the first step do the same.
        if (Current != written)
            centre = Current;

        float place = Maths.Clamp01(progress) * (swings.Length - 1);
        // Six swings make five stretches, so progress 0.5 is place 2.5, between swings 2 and 3.
        // The limit keeps progress 1 at the end of the last stretch.
        int from = Math.Min((int)place, swings.Length - 2);
        Current = centre + Vector3.Lerp(swings[from], swings[from + 1], Ease.OutSine.At(place - from));
        written = Current;
    }

    private protected override void Abandon()
    {
        if (!IsHolder)
            return;

        // Progress 0 is the zero swing, which writes the bare centre. This must precede the
        // removal, as Apply needs the holder's place.
        Apply(0f);
        holders.Remove((target, part));
    }
}
