namespace SirenStreet;

/// <summary>The rank's insignia on a figure: one of thirteen on each side, on the upper arm or the shoulder.</summary>
public sealed class Rank3DHelper : Component
{
    private const float HolderScale = 1.25f;

    /// <summary>The sockets that hold the insignia of each side.</summary>
    public SceneObject[] parentL = [];
    public SceneObject[] parentR = [];

    public SceneObject[] leftItems = [];
    public SceneObject[] rightItems = [];

    public void ApplyValue()
    {
        leftItems.ShowOnly(DataModel.RankIndex);
        rightItems.ShowOnly(DataModel.RankIndex);
    }

    public SceneObject GetItemR(int rank) => rightItems[rank];

    public void CloseSelected(bool left, bool right)
    {
        if (left)
            leftItems.SetActive(false);
        if (right)
            rightItems.SetActive(false);
    }

    protected override void OnEnable()
    {
        ApplyValue();
        foreach (SceneObject holder in parentL.Concat(parentR))
            holder.LocalScale = new Vector3(HolderScale);
    }
}
