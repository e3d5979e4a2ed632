namespace SirenStreet.FenceLevel;

/// <summary>The stretches of the border, which repeat after the last.</summary>
public sealed class FenceLevelManager : Component
{
    public required float[] levelsDistance;

    public float TargetDistance => DistanceOf(FencePushData.FenceCurrentLevelIndex);

    public float PreviousDistance => Enumerable.Range(0, FencePushData.FenceCurrentLevelIndex).Sum(DistanceOf);

    private float DistanceOf(int level) => levelsDistance[level % levelsDistance.Length];
}
