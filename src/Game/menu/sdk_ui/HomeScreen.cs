/*
 * Runs a tab bar in which the button, the panel and the tab's data share one index. OnWake copies
 * the data into the buttons and opens the start tab; later taps go through OpenUI, which either
 * switches everything to the chosen tab or only announces a locked one.
 */
namespace SirenStreet.TarvoSDK.UI;

/// <summary>A bottom tab bar: an open tab shows its panel, a locked one says it is coming soon.</summary>
public sealed class HomeScreen : Component
{
    private const float SlideSeconds = 0.2f;

    public int startPanelIndex;
    public ComingSoonNotification? coming;
    public required SceneObject[] panelList;
    public required List<HomeScreenDatas> homeScreenDatas;
    public required HomeScreenButtons[] homeScreen;
    public required SceneObject selected;

    /// <summary>
    /// Stays -1 until a tab has opened, which includes a start tab that is locked.
    /// </summary>
    public int OpenIndex { get; private set; } = -1;

    public void OpenUI(int value)
    {
        HomeScreenButtons chosen = homeScreen[value];
        // Leaves before anything changes, so the tab and panel already open stay as they are.
        if (!chosen.isUnlocked)
        {
            if (coming is null)
                Log.Warning("ComingSoonNotification Not Attached. But Don't Worry Your Game Work Fine.");
            else
                coming.SendNotification();
            return;
        }

        foreach ((int i, HomeScreenButtons button) in homeScreen.Index())
            button.SetOpen(i == value);
        // Stops a slide still under way, so that quick taps don't leave two tweens pulling the
        // mark to different places.
        selected.KillTweens();
        selected.TweenAnchored(Axis.X, chosen.buttonRect.Rect.AnchoredPosition.X, SlideSeconds);
        panelList.ShowOnly(value);
        chosen.noti.Hide();
        OpenIndex = value;
    }

    public void SendNotification(int index, bool value) => homeScreen[index].SendNotification(value);

    protected override void OnWake()
    {
        // Zip stops at the shorter list without complaint, so a mismatch is caught here, and then
        // no tab is set up or opened.
        if (homeScreenDatas.Count != homeScreen.Length)
        {
            Log.Error("Panels not equal datas");
            return;
        }

        // Must come before OpenUI, which reads the isUnlocked set here. It also hides each badge,
        // so one raised earlier is lost.
        foreach ((HomeScreenDatas data, HomeScreenButtons button) in homeScreenDatas.Zip(homeScreen))
            button.SetHomeScreenButton(data.unlocked, data.panelName);
        OpenUI(startPanelIndex);
    }

    /// <summary>A tab as the bar is told about it.</summary>
    public sealed record HomeScreenDatas(bool unlocked, string panelName);
}
