namespace SirenStreet;

/// <summary>
/// A popup that the presenter can show. It calls <see cref="PopupManager.OnActivePopupEnded"/> as it closes.
/// </summary>
public interface IPopup
{
    void ShowPopup();

    void OnCloseButtonEvent();
}
