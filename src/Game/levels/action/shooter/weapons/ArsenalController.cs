/*
 * Lends out the level's guns and takes them back. Init sorts them into one queue per basic kind
 * and a table of skins by weapon ID, and hooks ReturnWeapon to each gun. A gun leaves through
 * GetWeaponHolder and comes back when its BreakWeapon raises that hook, which hides it and parks
 * it under this object.
 */
namespace SirenStreet.Rescue;

/// <summary>
/// Keeps every gun of the level, switched off. Basic guns wait in a queue of their kind; each skin is one instance.
/// </summary>
public sealed class ArsenalController : Component
{
    public required SceneObject pistolParent;
    public required SceneObject smgParent;
    public required SceneObject rifleParent;
    public required SceneObject shotgunParent;
    public required SceneObject skinedWeaponParent;

    public readonly Dictionary<int, Queue<RescueWeaponHolder>> basicArsenal = [];
    public readonly Dictionary<int, RescueWeaponHolder> skinedArsenal = [];

    /// <summary>
    /// Init is reached both on waking and on each request by ID; a second fill would queue every
    /// basic gun twice.
    /// </summary>
    private bool isReady;

    public void Init()
    {
        if (isReady)
            return;

        isReady = true;
        // Queues are keyed by the kind's number but looked up by weapon ID, so a basic gun's ID
        // must equal the number of its kind.
        foreach (WeaponType kind in Enum.GetValues<WeaponType>())
            basicArsenal[(int)kind] = new Queue<RescueWeaponHolder>();
        Fill(rifleParent, WeaponType.rifle);
        Fill(smgParent, WeaponType.semigun);
        Fill(pistolParent, WeaponType.pistol);
        Fill(shotgunParent, WeaponType.shotgun);
        foreach (RescueWeaponHolder holder in skinedWeaponParent.AllBelow<RescueWeaponHolder>())
        {
            skinedArsenal[holder.GetWeaponID] = holder;
            holder.SetReturnEvent(ReturnWeapon);
        }
    }

    public RescueWeaponHolder GetWeaponHolder(WeaponData data) => GetWeaponHolder(data.weaponID);

    public RescueWeaponHolder GetWeaponHolder(int weaponID)
    {
        Init();
        // IDs up to 5 are basic guns. A skin stays in the table while in use, so asking twice
        // gives the same instance; an unknown ID throws.
        return weaponID > 5 ? skinedArsenal[weaponID] : GetBasicWeapon(weaponID);
    }

    /// <summary>
    /// Throws when every gun of that kind is already out.
    /// </summary>
    public RescueWeaponHolder GetBasicWeapon(int weaponID) => basicArsenal[weaponID].Dequeue();

    public void ReturnWeapon(RescueWeaponHolder holder)
    {
        if (holder.GetWeaponID > 5)
            ReturnSkinnedWeapon(holder);
        else
            ReturnBasicWeapon(holder);
    }

    public void ReturnBasicWeapon(RescueWeaponHolder holder)
    {
        PutAway(holder);

        // A gun given back twice must not be handed out twice.
        Queue<RescueWeaponHolder> queue = basicArsenal[holder.GetWeaponID];
        if (!queue.Contains(holder))
            queue.Enqueue(holder);
    }

    public void ReturnSkinnedWeapon(RescueWeaponHolder holder) => PutAway(holder);

    protected override void OnWake() => Init();

    private void PutAway(RescueWeaponHolder holder)
    {
        holder.Object.Under(Object);
        holder.Hide();
    }

    private void Fill(SceneObject parent, WeaponType kind)
    {
        foreach (RescueWeaponHolder holder in parent.AllBelow<RescueWeaponHolder>())
        {
            basicArsenal[(int)kind].Enqueue(holder);
            holder.SetReturnEvent(ReturnWeapon);
        }
    }
}
