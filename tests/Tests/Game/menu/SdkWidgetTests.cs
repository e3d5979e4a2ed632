/*
 * Checks two menu widgets, the tab bar and the panel list, on scene objects built by hand instead
 * of the game's screens. Entry and Tab make the parts; a test hands them to the widget, spawns it,
 * and then calls its methods directly. The fields have to be set before Spawn, because both
 * widgets make their first selection there.
 */
using SirenStreet.TarvoSDK.UI;

namespace SirenStreet.Tests;

public sealed class SdkWidgetTests : EngineTest
{
    [Fact]
    public void TheTabBarOpensUnlockedTabsAndAnnouncesLockedOnes()
    {
        HomeScreenButtons[] tabs = [Tab(), Tab(), Tab()];
        SceneObject[] panels = [new("A"), new("B"), new("C")];
        var bar = new HomeScreen
        {
            startPanelIndex = 1,
            panelList = panels,
            homeScreenDatas = [new(true, "Shop"), new(true, ""), new(false, "Soon")],
            homeScreen = tabs,
            selected = new SceneObject("Highlight"),
        };
        Spawn(bar.Holding([.. tabs.Select(tab => tab.Object), .. panels, bar.selected]));

        // Spawning has already opened the panel at startPanelIndex. The third entry is locked, so
        // its tab shows the "soon" picture in place of its icon.
        Assert.Equal(1, bar.OpenIndex);
        Assert.Equal([false, true, false], panels.Select(panel => panel.Active));
        Assert.Equal("Shop", tabs[0].text.Text);
        Assert.True(tabs[2].soon.Object.Active && !tabs[2].icon.Object.Active);

        // Asking for the locked tab changes nothing and panel 1 stays open; asking for tab 0
        // closes the one before it.
        bar.OpenUI(2);
        Assert.Equal(1, bar.OpenIndex);
        bar.OpenUI(0);
        Assert.Equal([true, false, false], tabs.Select(tab => tab.IsOpen));
    }

    [Fact]
    public void APanelListTakesItsPartsFromItsChildrenAndSelectsTheFirst()
    {
        SceneObject first = Entry("First");
        SceneObject second = Entry("Second");
        // Only the parents are given; the list finds the open, locked and mark parts among their
        // children.
        var list = new UIPanelSelection { contentData = [new() { parent = first }, new() { parent = second }] };
        // Both marks are hidden beforehand, so the one found active after Spawn can only have been
        // shown by the list.
        foreach (SceneObject mark in (SceneObject[])[first.Children[2], second.Children[2]])
            mark.Hide();
        Spawn(list.Holding(first, second));

        Assert.True(first.Children[2].Active);
        // OpenObject swaps the locked part for the open one, and ChangeSelection moves the mark;
        // neither does the work of the other.
        list.OpenObject(1);
        list.ChangeSelection(1);
        Assert.Equal([true, false, true], second.Children.Select(part => part.Active));
        Assert.False(first.Children[2].Active);
    }

    /// <summary>
    /// The order of the children matters: open, locked, mark. The test reads them by the same
    /// positions.
    /// </summary>
    private static SceneObject Entry(string name) =>
        new(name, new SceneObject("Open"), new SceneObject("Locked"), new SceneObject("Mark"));

    private static HomeScreenButtons Tab()
    {
        var tab = new HomeScreenButtons
        {
            buttonRect = new SceneObject("Rect"),
            icon = new Image(),
            soon = new Image(),
            text = new Label(),
            noti = new SceneObject("Badge"),
        };
        return tab.Holding(tab.buttonRect, tab.icon, tab.soon, tab.text, tab.noti);
    }
}
