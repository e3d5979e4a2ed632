/*
 * Gives each channel it finds a numbered slot, common to the bound channels and three pose
 * buffers, so that mixing is plain work on arrays. A clip must be bound before it is overlaid. A
 * pose is then made by BeginAtRest, Overlay calls from the bottom layer up, and Write, which alone
 * changes the objects.
 */
using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>Ties the channels that an animator drives to its objects, and mixes clips onto them.</summary>
internal sealed class Puppet(SceneObject root)
{
    private const int Missing = -1;

    // Clips baked from stances list their tracks in one order, so figures of a kind fill their slots alike.
    private static readonly HashSet<int[]> SlotMaps = new(new SameSlots());

    private readonly List<BoundChannel> channels = [];
    private readonly Dictionary<Channel, int> slotOf = [];
    /// <summary>
    /// For each clip, the slots of its tracks in the order of Tracks, with Missing where no object
    /// was found.
    /// </summary>
    private readonly Dictionary<Clip, int[]> slotsOfTracks = [];
    private Vector4[] pose = [];
    private Vector4[] layerPose = [];
    private Vector4[] clipPose = [];

    /// <summary>Finds the clip's objects. A new channel takes its present value as its rest.</summary>
    public void Bind(Clip clip)
    {
        if (slotsOfTracks.ContainsKey(clip))
            return;

        // SlotFor may add channels, so the buffers can be sized only afterwards.
        slotsOfTracks[clip] = Shared(Array.ConvertAll(clip.Tracks, track => SlotFor(track.Channel)));
        Array.Resize(ref pose, channels.Count);
        Array.Resize(ref layerPose, channels.Count);
        Array.Resize(ref clipPose, channels.Count);
    }

    public void BeginAtRest()
    {
        for (int slot = 0; slot < pose.Length; slot++)
            pose[slot] = channels[slot].Rest;
    }

    public void Overlay(Clip clip, double time) => Sample(clip, time, pose);

    /// <summary>Lays a layer over the pose so far. Where its clips drive nothing, that pose shows through.</summary>
    public void Overlay(AnimatorLayer layer)
    {
        List<Playback> playing = layer.Playing;
        if (layer.Weight <= 0f || playing.Count == 0)
            return;
        // Gives the same result as the blending below, without the extra buffers.
        if (layer.Weight >= 1f && playing.Count == 1)
        {
            Overlay(playing[0].State.Clip, playing[0].Time);
            return;
        }

        for (int i = 0; i < playing.Count; i++)
        {
            // Starting from the pose below lets it show through wherever this clip drives nothing,
            // even in the middle of a fade.
            pose.CopyTo(clipPose, 0);
            Sample(playing[i].State.Clip, playing[i].Time, clipPose);
            // The oldest playback counts in full whatever its presence, which also overwrites what
            // the last use left in layerPose.
            Blend(layerPose, clipPose, i == 0 ? 1f : Maths.Smooth(playing[i].Presence));
        }

        Blend(pose, layerPose, layer.Weight);
    }

    public void Write()
    {
        for (int slot = 0; slot < pose.Length; slot++)
            channels[slot].Write(pose[slot]);
    }

    private void Sample(Clip clip, double time, Vector4[] into)
    {
        float place = clip.Place(time);
        int[] slots = slotsOfTracks[clip];
        for (int track = 0; track < slots.Length; track++)
        {
            if (slots[track] != Missing)
                into[slots[track]] = channels[slots[track]].Sample(clip.Tracks[track].Keyframes, place);
        }
    }

    private void Blend(Vector4[] into, Vector4[] other, float fraction)
    {
        for (int slot = 0; slot < into.Length; slot++)
            into[slot] = fraction >= 1f ? other[slot] : channels[slot].Blend(into[slot], other[slot], fraction);
    }

    private int SlotFor(Channel channel)
    {
        if (slotOf.TryGetValue(channel, out int known))
            return known;
        // A miss is remembered as well, so an object that gets this name later stays undriven.
        if ((channel.Name == Pose.Self ? root : root.Find(channel.Name)) is not { } target)
            return slotOf[channel] = Missing;

        channels.Add(new BoundChannel(target, channel));
        return slotOf[channel] = channels.Count - 1;
    }

    /// <summary>
    /// Answers one array for equal contents. Puppets share it, so its slots must not be changed
    /// afterwards, and the static set is used only under its lock.
    /// </summary>
    private static int[] Shared(int[] slots)
    {
        lock (SlotMaps)
        {
            if (SlotMaps.TryGetValue(slots, out int[]? known))
                return known;

            SlotMaps.Add(slots);
            return slots;
        }
    }

    /// <summary>
    /// Arrays compare by reference by default; here equal contents make equal keys.
    /// </summary>
    private sealed class SameSlots : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? first, int[]? second) => first.AsSpan().SequenceEqual(second);

        public int GetHashCode(int[] slots)
        {
            var hash = new HashCode();
            hash.AddBytes(MemoryMarshal.AsBytes(slots.AsSpan()));
            return hash.ToHashCode();
        }
    }
}
