namespace SirenStreet;

/// <summary>One picture in the profile's grids of avatars and frames, with a lock while it is not owned.</summary>
public sealed class AvatarListItem : Component
{
    public required Image iconImg;
    public required SceneObject locked;

    /// <summary>On a frame, the player's avatar as it would look inside it.</summary>
    public Image? inner;

    public Action<int>? onButtonClick;
    public int _index;

    public void Init(Sprite sprite, Action<int> callback, int index, bool isAvatar)
    {
        iconImg.Sprite = sprite;
        onButtonClick = callback;
        _index = index;
        locked.SetActive(!(isAvatar ? DataModel.UnlockedAvatars[index] : DataModel.UnlockedFrames[index]));
    }

    public void OnButtonClick() => onButtonClick?.Invoke(_index);
}
