using SirenStreet.LomarHelper;

namespace SirenStreet.RushLevel2;

/// <summary>The endless highway: the segment left behind is laid again in front, 72 metres at a time.</summary>
public sealed class RoadManager : Component, IResetable
{
    public const float SegmentLength = 72f;
    private const float FirstAt = -15f;

    public required SceneObject[] roads;
    public required SceneObject player;
    public float zStart = FirstAt;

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

        float z = zStart + SegmentLength * (counter + roads.Length);
        roads[counter % roads.Length].LocalPosition = new Vector3(0f, 0f, z);
        counter++;
    }
}
