namespace SirenStreet.Rescue;

/// <summary>
/// The floating damage numbers. With a shotgun the pellets' numbers come one after another instead of in one heap.
/// </summary>
public sealed class WorldTextPool : Component
{
    private const float Stagger = 0.05f;
    private const float LongestStagger = 0.4f;
    private const int Jitter = 50;

    public required Func<WorldDamageText> template;
    public required SceneObject instantiateParent;
    public int poolSize = 20;

    /// <summary>4 staggers the numbers, as for a shotgun.</summary>
    public WeaponType weaponType = WeaponType.pistol;
    public float appearDuration;

    public readonly Queue<WorldDamageText> textPool = new();

    /// <summary>A kill by a head shot, once its number is shown.</summary>
    public event Action? ShowHeadShotKill;

    public int Made { get; private set; }

    public void SetSelectedWeaponType(int type) => weaponType = (WeaponType)type;

    public void GetTextFromPool(WorldTextData record)
    {
        if (textPool.Count == 0)
            textPool.Enqueue(Make());
        if (weaponType != WeaponType.shotgun)
        {
            Show(record);
            return;
        }

        // The record is the hit zone's own and is filled again by the next pellet, so a late text keeps a copy.
        WorldTextData late = record.Copy();
        After(appearDuration, () => Show(late));
        appearDuration += Stagger;
        if (appearDuration >= LongestStagger - 0.001f)
            appearDuration = 0f;
    }

    public void ReturnTextToPool(WorldDamageText text)
    {
        text.Object.Hide();
        if (!textPool.Contains(text))
            textPool.Enqueue(text);
    }

    /// <summary>Puts away whatever is showing, for a new start.</summary>
    public void ResetTexts()
    {
        StopRoutines();
        appearDuration = 0f;
        foreach (WorldDamageText text in instantiateParent.AllBelow<WorldDamageText>())
            ReturnTextToPool(text);
    }

    protected override void OnWake()
    {
        while (Made < poolSize)
            textPool.Enqueue(Make());
    }

    private void Show(WorldTextData record)
    {
        record.startPos.X += Chance.Range(-Jitter, Jitter);

        // A late text may find the queue emptied by those shown meanwhile.
        WorldDamageText text = textPool.Count > 0 ? textPool.Dequeue() : Make();
        text.OpenText(record);
        if (record.isKilledEntity && record.isHeadShot)
            ShowHeadShotKill?.Invoke();
    }

    private WorldDamageText Make()
    {
        WorldDamageText text = template().Under(instantiateParent);
        text.Init(ReturnTextToPool);
        text.Object.Hide();
        Made++;
        return text;
    }
}
