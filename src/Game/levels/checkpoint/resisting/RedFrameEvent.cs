namespace SirenStreet;

/// <summary>On the red flash: puts it away when its clip is over.</summary>
public sealed class RedFrameEvent : Component
{
    public void HideIt() => this.Hide();
}
