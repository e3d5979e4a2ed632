using SirenStreet.LomarHelper;

namespace SirenStreet.RushLevel2;

/// <summary>The endless highway: the segment left behind is laid again in front, 72 metres at a time.</summary>
public sealed class RoadManager : Component, IResetable
{
    public const float SegmentLength = 72f;
    public const float FirstAt = -15f;

    public required SceneObject[] roads;
    public required SceneObject player;

    /// <summary>Where the first segment to be laid again goes: just past the last one at the start.</summary>
    public required float zStart;

    public int counter;

    public void Reseting()
    {
        counter = 0;
        for (int i = 0; i < roads.Length; i++)
            roads[i].LocalPosition = new Vector3(0f, 0f, FirstAt + SegmentLength * i);
    }

    protected override void OnPhysicsStep()
    {
        if (player.Position.Z < SegmentLength * counter + SegmentLength)
            return;

        roads[counter % roads.Length].LocalPosition = new Vector3(0f, 0f, zStart + SegmentLength * counter);
        counter++;
    }
}
