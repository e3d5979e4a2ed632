namespace SirenStreet;

/// <summary>The rank's insignia on a figure, one list for each side.</summary>
public sealed class Rank3DHelper : Component
{
    public SceneObject[] leftItems = [];
    public SceneObject[] rightItems = [];

    public void ApplyValue()
    {
        leftItems.ShowOnly(DataModel.RankIndex);
        rightItems.ShowOnly(DataModel.RankIndex);
    }
}
