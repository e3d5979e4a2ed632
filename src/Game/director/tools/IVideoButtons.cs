namespace SirenStreet;

/// <summary>A panel with rewarded tools. The director finds it, and refreshes it when remote locks arrive.</summary>
public interface IVideoButtons
{
    void SetVideoButton();
}
