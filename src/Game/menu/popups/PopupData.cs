namespace SirenStreet;

/// <summary>A popup of the home page, under the type that asks for it.</summary>
public sealed class PopupData
{
    public required SceneObject popupObject;
    public required PopupType popupType;
    public IPopup? iPopup;
}
