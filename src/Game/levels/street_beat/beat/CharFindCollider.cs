/*
 * Casts one beam per physics step while isOnSearch is set, and isOnNPC decides whether it goes to
 * Aim or to Search. Aim holds a passer-by until the aim bar is full, then turns the beam off and
 * hands over to CamController.FocusOnChar. The camera later sets both flags for a hand search, and
 * OnCharArrestNLetgo sets them back for the walk. What is selected here persists between steps, so
 * outlines, bars and pace change when the target does.
 */
using SirenStreet.NuskInterfaces;
namespace SirenStreet.Beatwalk;

/// <summary>
/// What the player aims at: a beam from the camera through the aim point. While walking it finds passers-by and fills
/// the aim bar; during a hand search it finds whatever is in the pockets under the hands.
/// </summary>
public sealed class CharFindCollider : Component, ILevelItem
{
    /// <summary>Nobody further off than this is stopped, in metres from the camera.</summary>
    public const float Reach = 16f;

    public ContrabandItemController? selectedContraband;
    public NpcControllerBase? selectedNpc;
    public CamController myCamController = null!;

    /// <summary>The point the beam goes through, while walking.</summary>
    public required SceneObject aimPoint;

    /// <summary>
    /// True looks for passers-by, false for things in pockets; it has no effect while isOnSearch is
    /// false.
    /// </summary>
    public bool isOnNPC = true;
    public bool isOnSearch;

    public bool IsOnNPCState => isOnNPC;

    public void OnLevelInit()
    {
        (isOnNPC, isOnSearch, selectedNpc, selectedContraband) = (true, true, null, null);
    }

    public void OnLevelReset() => (isOnSearch, selectedNpc, selectedContraband) = (false, null, null);

    public void AssingCamController(CamController camController) => myCamController = camController;

    public void SetOnSearch(bool value) => isOnSearch = value;

    /// <summary>
    /// Clears the selection without touching outlines, so a caller that wants them off calls
    /// OnNPCExit first.
    /// </summary>
    public void OnCharArrestNLetgo()
    {
        (selectedNpc, selectedContraband, isOnNPC, isOnSearch) = (null, null, true, true);
    }

    public void OnNPCExit()
    {
        selectedNpc?.SetOutline(false);
        selectedNpc = null;
        CharController.Instance.SetSpeedStatus(2);
        StreetCop_UIManager.Instance.SetHitRadar(true);
    }

    /// <summary>
    /// Also works with nothing selected, in which case it merely closes the bar.
    /// </summary>
    public void OnContrabandExit()
    {
        selectedContraband?.SetOutline(false);
        selectedContraband = null;
        StreetCop_UIManager.Instance.SetContrabandBar(false, "");
    }

    protected override void OnPhysicsStep()
    {
        if (!isOnSearch)
            return;

        Vector3 eye = myCamController.Object.Position;
        if (isOnNPC)
            Aim(new Ray(eye, (aimPoint.Position - eye).Unit));
        else
            Search(new Ray(eye, myCamController.Object.Forward));
    }

    private void Aim(Ray beam)
    {
        NpcControllerBase? hit = Nearest(beam);
        if (hit is null)
        {
            if (selectedNpc is not null)
                OnNPCExit();
            return;
        }

        // Leaving the old target clears selectedNpc, so the next test takes up the new one in the
        // same step.
        if (selectedNpc is not null && selectedNpc != hit)
            OnNPCExit();
        if (selectedNpc is null)
        {
            selectedNpc = hit;
            StreetCop_UIManager.Instance.OpenHitFillBar();
            hit.SetOutline(true);
            CharController.Instance.SetSpeedStatus(1);
            return;
        }

        if (!StreetCop_UIManager.Instance.UpFillBarAmount())
        {
            // Repeated on every step because status 1 covers only part of the slowdown per call:
            // with a step of 0.02 s, 4% of the gap, so 2 becomes 1.96.
            CharController.Instance.SetSpeedStatus(1);
            return;
        }

        // Without this the next step would aim again in the middle of the stop.
        isOnSearch = false;
        CharController.Instance.SetSpeedStatus(0);
        // Called before the camera flies, because an NpcController takes the camera's present
        // position as the point to face.
        hit.SetToTalkPosition(myCamController.Object);
        StreetCop_UIManager.Instance.SetHitRadar(false);
        myCamController.FocusOnChar(hit);
    }

    private void Search(Ray beam)
    {
        ContrabandItemController? under = Under(beam);
        if (under is null)
        {
            if (selectedContraband is not null)
                OnContrabandExit();
            return;
        }

        if (under == selectedContraband)
        {
            StreetCop_UIManager.Instance.UpContrabandFillBar();
            return;
        }

        // Puts out the previous item's outline before the field is overwritten, after which it
        // could no longer be reached.
        OnContrabandExit();
        selectedContraband = under;
        StreetCop_UIManager.Instance.SetContrabandBar(true, under.GetName());
        under.SetOutline(true);
        // The camera needs to know the item in order to hold it up once the bar is full.
        myCamController.SetContraband(under);
    }

    // The nearest of those that the beam passes through. Asked on every step, and so without a query's garbage.
    private static NpcControllerBase? Nearest(Ray beam)
    {
        if (StreetCop_LevelManager.Instance is not { } layout)
            return null;

        (NpcControllerBase? nearest, float best) = (null, float.PositiveInfinity);
        foreach (NpcControllerBase npc in layout.levelNpcs)
        {
            // A negative gap is a hit. For an NpcController with radius 0.45, a beam passing 0.3 m
            // away gives -0.15 and counts, while 0.5 m gives 0.05 and does not.
            if (!npc.IsTargetable || npc.AimGap(beam, Reach) >= 0f)
                continue;

            float distance = Vector3.Distance(npc.Object.Position, beam.Origin);
            if (distance < best)
                (nearest, best) = (npc, distance);
        }

        return nearest;
    }

    private ContrabandItemController? Under(Ray beam)
    {
        // Only an NpcController has pockets to search; with any other kind, or nobody, nothing is
        // found.
        if (myCamController.selectedNpc is not NpcController searched)
            return null;

        foreach (ContrabandItemController item in searched.myContraBands)
        {
            // The first match in list order wins, even if a later item lies closer to the beam.
            if (item.IsFindable && item.Object.IsLive && Gap(beam, item.Object.Position) < item.reach)
                return item;
        }

        return null;
    }

    private static float Gap(Ray beam, Vector3 point)
    {
        // Length along the beam to the point nearest the item. From the origin along Z, an item at
        // (0.1, 0, 2) gives 2 and a gap of 0.1, within the default reach of 0.22. Behind the eye
        // or beyond 16 m the gap is infinite and never matches.
        float along = Vector3.Dot(point - beam.Origin, beam.Direction);
        return along is < 0f or > Reach
            ? float.PositiveInfinity
            : Vector3.Distance(beam.Origin + beam.Direction * along, point);
    }
}
