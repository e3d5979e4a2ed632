namespace SirenStreet;

/// <summary>Shows the gold in hand whenever the board opens.</summary>
public sealed class PurseRefresh : Component
{
    public required Counter purse;

    protected override void OnEnable() => purse.Value = DataModel.GoldCount;
}
