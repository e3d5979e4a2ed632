namespace SirenStreet.BombDefuseLevel;

/// <summary>A place at the top of the board where a wire can start.</summary>
public sealed class SlotData : Component
{
    public required int slotID;
}
