/*
 * Records the pose that each object had before it moved in a physics step, then blends from it for
 * drawing. Between BeginStep and EndStep the pose setters of SceneObject report here before they
 * write, so a new Entry still sees the old pose. Apply shows the blend and Restore puts the true
 * poses back, which must happen before the next BeginStep clears them. SmoothingSlot on the object
 * is its index in entries, or -1.
 */
using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>
/// Hides the beat between 50 physics steps and 60 pictures. Whatever moved in the last step stands part of the
/// way there from the constraints until the picture is drawn, so cameras that follow in late update glide too.
/// </summary>
internal sealed class PoseSmoother
{
    // Nothing travels this far in one step: it was put there.
    private const float JumpDistance = 5f;

    private readonly List<Entry> entries = [];
    private bool recording;
    private bool applied;

    public void BeginStep()
    {
        foreach (Entry entry in entries)
            entry.Target.SmoothingSlot = -1;
        entries.Clear();
        recording = true;
    }

    public void EndStep() => recording = false;

    public void NoticeMove(SceneObject target)
    {
        // A move outside the step sets this to false, so neither Apply nor Restore overwrites a
        // position set by other code.
        if (Track(target))
            EntryOf(target).Moves = recording;
    }

    public void NoticeTurn(SceneObject target)
    {
        if (Track(target))
            EntryOf(target).Turns = recording;
    }

    public void Forget(SceneObject target)
    {
        if (target.SmoothingSlot < 0)
            return;

        ref Entry entry = ref EntryOf(target);
        // The true pose must be back first, because the new entry takes its start from the object.
        if (applied)
            entry.Place(entry.ToPosition, entry.ToRotation);
        entry = new Entry(target);
    }

    public void Apply(float fraction)
    {
        applied = true;
        // By reference, since Entry is a struct and changes to a copy would be lost.
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(entries))
        {
            entry.ToPosition = entry.Target.LocalPosition;
            entry.ToRotation = entry.Target.LocalRotation;
            // A jump from x = 0 to 6 is drawn at 6 at once; from 2 to 3 with fraction 0.25, at
            // 2.25. Turning still blends.
            entry.Moves &= Vector3.Distance(entry.FromPosition, entry.ToPosition) < JumpDistance;
            entry.Place(
                Vector3.Lerp(entry.FromPosition, entry.ToPosition, fraction),
                Quaternion.Lerp(entry.FromRotation, entry.ToRotation, fraction));
        }
    }

    public void Restore()
    {
        applied = false;
        foreach (Entry entry in entries)
            entry.Place(entry.ToPosition, entry.ToRotation);
    }

    /// <summary>
    /// Needs a slot of 0 or more, and the reference must not be kept across an Add, which may move
    /// the storage.
    /// </summary>
    private ref Entry EntryOf(SceneObject target) => ref CollectionsMarshal.AsSpan(entries)[target.SmoothingSlot];

    private bool Track(SceneObject target)
    {
        if (recording && target.SmoothingSlot < 0)
        {
            target.SmoothingSlot = entries.Count;
            entries.Add(new Entry(target));
        }

        return target.SmoothingSlot >= 0;
    }

    private struct Entry(SceneObject target)
    {
        public readonly SceneObject Target = target;
        public readonly Vector3 FromPosition = target.LocalPosition;
        public readonly Quaternion FromRotation = target.LocalRotation;
        public Vector3 ToPosition;
        public Quaternion ToRotation;
        public bool Moves;
        public bool Turns;

        public readonly void Place(Vector3 position, Quaternion rotation)
        {
            if (Moves || Turns)
                Target.SetDrawnPose(Moves ? position : Target.LocalPosition, Turns ? rotation : Target.LocalRotation);
        }
    }
}
