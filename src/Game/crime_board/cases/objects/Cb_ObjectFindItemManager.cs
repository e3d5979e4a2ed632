namespace SirenStreet;

/// <summary>The clues of the variant in play: resets them and puts a puff where one is found.</summary>
public sealed class Cb_ObjectFindItemManager : Component
{
    public required Cb_ObjectFindLevelController levelController;

    /// <summary>The three clues of each variant.</summary>
    public required Cb_ObjectFindItem[][] stageItems;

    public Vector3 particleOffset = new(0f, 0.1f, 0f);
    public required SceneObject[] stageItemParents;
    public required Particles _particleSystem;

    public int currentLevel;

    public Cb_ObjectFindItem[] Items => stageItems[currentLevel];

    public void ResetItems(int variant)
    {
        currentLevel = variant;
        Log.Info($"Object find: variant {variant}");
        for (int i = 0; i < stageItemParents.Length; i++)
            stageItemParents[i].SetActive(i == variant);
        foreach (Cb_ObjectFindItem item in Items)
            item.ResetItem();
    }

    public void OnItemFound(Cb_ObjectFindItem item)
    {
        _particleSystem.Object.Position = item.Object.Position + particleOffset;
        _particleSystem.Play();
        SoundManager.instance.Play(WhichSound.FindItem);
        levelController.OnItemRevealed(item);
    }

    /// <summary>The brackets go up round each clue in turn.</summary>
    public IEnumerator<Wait> ShowBrackets()
    {
        foreach (Cb_ObjectFindItem item in Items)
        {
            item.lShaper.Object.Show();
            yield return Wait.Seconds(0.2f);
        }
    }
}
