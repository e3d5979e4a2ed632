namespace SirenStreet;

/// <summary>The map of the six states: those to come are locked, and a marker stands on the present one.</summary>
public sealed class EyaletManager : Component
{
    private const float CaptainHeight = -555f;
    private const float DragDivisor = 2000f;

    public required SceneObject panel;
    public required Eyalet[] eyalets;
    public required SceneObject mapParentTra;
    public required PointerArea dragArea;
    public required SceneObject hereBadgeTra;
    public required Label eyaletTxt;
    public required Image titleRibbon;
    public required SceneObject closeBtnObj;

    /// <summary>How far the map may be dragged from its middle.</summary>
    public float minimumX = -260f;
    public float maximumX = 260f;
    public float minimumY = -200f;
    public float maximumY = 200f;

    /// <summary>The island's own buttons and labels, put away while the map is up.</summary>
    public SceneObject[] islandViewParts = [];

    private Vector2 startPointer;
    private Vector2 startMap;

    public bool IsOpen => panel.Active;

    public void Open()
    {
        closeBtnObj.Show();
        panel.Show();
        if (!DataModel.IsCaptainShowedIslandState)
        {
            CaptainController.instance.SendCaptainMessage(
                Texts.CaptainIslandMap, CaptainPose.Victory, true, CaptainHeight);
            DataModel.IsCaptainShowedIslandState.Value = true;
        }

        islandViewParts.SetActive(false);
        ShowMap();
    }

    public void CloseEyaletButtonClick()
    {
        hereBadgeTra.Hide();
        closeBtnObj.Hide();
        islandViewParts.SetActive(true);
        IslandManager.instance.SetState(IslandManager.ShowState.MainScene);
        panel.Hide();
    }

    public void Close() => panel.Hide();

    /// <summary>
    /// Drags the map halfway to where the finger has taken it since the press, a screen's width of travel moving it
    /// about half its bounds.
    /// </summary>
    public void OnMouseInputMove(Vector2 pointer)
    {
        Vector2 travel = pointer - startPointer;
        var target = new Vector2(
            Math.Clamp(startMap.X + travel.X * (maximumX - minimumX) / DragDivisor, minimumX, maximumX),
            Math.Clamp(startMap.Y + travel.Y * (maximumY - minimumY) / DragDivisor, minimumY, maximumY));
        mapParentTra.Rect.AnchoredPosition = Vector2.Lerp(mapParentTra.Rect.AnchoredPosition, target, 0.5f);
    }

    protected override void OnWake()
    {
        dragArea.Down += pointer => (startPointer, startMap) = (pointer, mapParentTra.Rect.AnchoredPosition);
        dragArea.Dragged += OnMouseInputMove;
    }

    private void ShowMap()
    {
        int current = IslandDataModel.CurrentIslandIndex;
        foreach ((int i, Eyalet state) in eyalets.Index())
            state.lockObj.SetActive(i > current);

        Eyalet here = eyalets[Math.Clamp(current, 0, eyalets.Length - 1)];
        eyaletTxt.Text = here.eyaletName.Text;
        titleRibbon.Color = here.titleColor;
        hereBadgeTra.SetParent(here.pin, keepWorldPose: false);
        hereBadgeTra.Rect.AnchoredPosition = Vector2.Zero;
        hereBadgeTra.Show();
        eyaletTxt.Object.Show();
    }
}
