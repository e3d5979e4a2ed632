namespace SirenStreet.Playtest;

/// <summary>What can stand on the screen, from the front to the back.</summary>
public enum Depth
{
    Film,
    Cover,
    Guide,
    Popup,
    Panel,
    Tool,
    Level,
    Page,
}
