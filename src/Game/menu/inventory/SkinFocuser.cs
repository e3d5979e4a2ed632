namespace SirenStreet;

/// <summary>Points the player to a skin that can be bought, once the shop has a page.</summary>
public sealed class SkinFocuser : Singleton<SkinFocuser>
{
    public void ShowSkinFocuser() { }
}
