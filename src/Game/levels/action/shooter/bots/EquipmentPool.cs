/*
 * Lends armour from one queue per type, which OnWake fills with poolSize pieces each.
 * GetArmorFromPool takes a queued piece, or makes another when the queue is empty, so the stock
 * grows with demand. ReturnEquipmentToPool is also handed to each new piece as its way back to the
 * queue.
 */
namespace SirenStreet.Rescue;

/// <summary>The helmets and vests, made once and lent to bots.</summary>
public sealed class EquipmentPool : Component
{
    public required Func<ArmorType, BotArmorHolder> template;
    public int poolSize = 6;

    public readonly Dictionary<ArmorType, Queue<BotArmorHolder>> equipmentPools = [];

    public BotArmorHolder GetArmorFromPool(SceneObject slot, ArmorType type, Vector3 position, Vector3 angles)
    {
        // Queues exist just for helmet and chestArmor, so asking for ArmorType.none throws here;
        // WearEquipment handles that case without calling the pool.
        Queue<BotArmorHolder> queue = equipmentPools[type];
        BotArmorHolder piece = queue.Count > 0 ? queue.Dequeue() : Make(type);
        piece.SetTransform(slot, position, angles);
        return piece;
    }

    public void ReturnEquipmentToPool(BotArmorHolder piece)
    {
        piece.Object.Under(this);
        piece.ResetItem();
        Queue<BotArmorHolder> queue = equipmentPools[piece.armorData.armorType];
        // A piece may be returned more than once, and queued twice it would be lent to two bots.
        if (!queue.Contains(piece))
            queue.Enqueue(piece);
    }

    /// <summary>
    /// Takes back every piece that was knocked off and still lies about: its own pick-up ends when the level is
    /// switched off.
    /// </summary>
    public void TakeBackFallen()
    {
        foreach (BotArmorHolder piece in Object.AllBelow<BotArmorHolder>())
        {
            if (piece.Object.Active)
                ReturnEquipmentToPool(piece);
        }
    }

    protected override void OnWake()
    {
        foreach (ArmorType type in new[] { ArmorType.helmet, ArmorType.chestArmor })
        {
            equipmentPools[type] = new Queue<BotArmorHolder>();
            for (int i = 0; i < poolSize; i++)
                ReturnEquipmentToPool(Make(type));
        }
    }

    private BotArmorHolder Make(ArmorType type)
    {
        BotArmorHolder piece = template(type).Under(this);
        piece.returnParent = Object;
        piece.Init(ReturnEquipmentToPool);
        piece.ResetItem();
        return piece;
    }
}
