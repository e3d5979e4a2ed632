namespace SirenStreet;

/// <summary>Opens and closes the rank road. The captain explains it the first time.</summary>
public sealed class RoadMapUIController : Component
{
    private const float CaptainHeight = -550f;

    public required SceneObject panel;
    public required RankManager rankManager;

    public void OnButtonOpen()
    {
        HomeLayoutManager.PopupIsOpen = true;
        panel.Show();
        rankManager.OnShow();
        if (DataModel.IsCaptainShowedRoadMap)
            return;

        CaptainController.instance.SkipCaptainWhenTutorial();
        CaptainController.instance.SendCaptainMessage(Texts.CaptainRankRoad, CaptainPose.Pointing, true, CaptainHeight);
        DataModel.IsCaptainShowedRoadMap.Value = true;
    }

    // The spotlight's press frees the pager after this opens, so the panel keeps the pager held while it is up.
    protected override void OnUpdate()
    {
        if (panel.Active)
            HomeLayoutManager.PopupIsOpen = true;
    }

    public void OnButtonClose()
    {
        HomeLayoutManager.PopupIsOpen = false;
        panel.Hide();
    }
}
