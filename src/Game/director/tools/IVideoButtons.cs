namespace SirenStreet;

/// <summary>A panel with rewarded tools. The director finds it, and has it refreshed when remote locks arrive.</summary>
public interface IVideoButtons
{
    void SetVideoButton();
}
