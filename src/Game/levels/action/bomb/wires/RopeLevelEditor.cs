/*
 * Lays out a level from its data, starting from a board with everything hidden. The rows are
 * spread before the wires are placed, because each plug takes its x from an arranged socket.
 * Entry, plug and cable share one index, so a level needs at least as many plugs and cables as
 * entries.
 */
namespace SirenStreet.BombDefuseLevel;

/// <summary>Sets the board up for a level.</summary>
public sealed class RopeLevelEditor : Component
{
    public required ObjectLayoutManager topRow;
    public required ObjectLayoutManager bottomRow;
    public required Cable[] wires;
    public required Model[] plugs;

    /// <summary>In the order of <see cref="RopeColor"/>.</summary>
    public required Color[] ropeColors;

    public void HideAll()
    {
        topRow.ArrangeObjects(0);
        bottomRow.ArrangeObjects(0);
        wires.SetActive(false);
        plugs.SetActive(false);
    }

    public void Build(RopeData level)
    {
        HideAll();
        topRow.ArrangeObjects(level.startSlotCount);
        bottomRow.ArrangeObjects(level.endSlotCount);

        SlotData[] slots = topRow.Object.AllBelow<SlotData>();
        foreach ((int i, SingleRopeData wire) in level.datas.Index())
        {
            float socketX = bottomRow.Object.Children[wire.socket].LocalPosition.X;
            plugs[i].At(socketX, RopeMovementController.yStartPos, RopeMovementController.zPos).Show();
            plugs[i].Tint = wires[i].model.Tint = ropeColors[(int)wire.startColor];
            // First throws when no slot carries the entry's id.
            wires[i].Start = slots.First(slot => slot.slotID == wire.startSlotID).Object;
            wires[i].Show();
        }
    }
}
