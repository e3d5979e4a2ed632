namespace SirenStreet;

/// <summary>Points the player to the inventory when a skin there has become affordable.</summary>
public sealed class SkinFocuser : Singleton<SkinFocuser>
{
    public SceneObject? panel;
    public HomeLayoutManager? homeLayout;

    private bool waiting;

    public void ShowSkinFocuser()
    {
        HomeLayoutManager.PopupIsOpen = true;
        waiting = true;
    }

    public void OnGoButtonClick()
    {
        panel?.Hide();
        homeLayout?.OnButtonFirePageClick(HomeLayoutManager.InventoryPage);
        homeLayout?.OnButtonClick(HomeLayoutManager.InventoryPage);
    }

    // The pointer waits until the home page is the player's own again: after the island and the fly-ins.
    protected override void OnUpdate()
    {
        // Once the player is in the inventory, by the pointer or not, it has done its work.
        if (panel is { Active: true } && homeLayout?.SelectedButtonIndex == HomeLayoutManager.InventoryPage)
            panel.Hide();

        if (!waiting || homeLayout is null || MainPageOrganizator.instance.mainpageInUse
            || HomeLayoutManager.PopupIsOpen)
            return;

        waiting = false;
        if (homeLayout.SelectedButtonIndex == HomeLayoutManager.HomePage)
            panel?.Show();
    }

    // The bar's buttons make room for the page that is selected: the pointer keeps over the inventory's.
    protected override void OnLateUpdate()
    {
        if (panel is not { Active: true } || homeLayout is null)
            return;

        Vector3 inventory = homeLayout._layoutButtonItems[HomeLayoutManager.InventoryPage].Object.Position;
        panel.Position = panel.Position with { X = inventory.X };
    }
}
