namespace SirenStreet.RoadChase;

/// <summary>The plain chase's slot: the car chase and the motorbike chase, one switched on at a time.</summary>
public static class RoadChaseScene
{
    public static RoadChaseLevel Build()
    {
        ILevel[] chases = [RushLevel2.CarChaseScene.Build(), MotoLevel.MotoChaseScene.Build()];
        var level = new RoadChaseLevel { chases = chases };
        foreach (ILevel chase in chases)
            chase.levelObj.Hide();
        return level.Holding(chases.Select(chase => chase.levelObj));
    }
}
