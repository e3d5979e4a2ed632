using SirenStreet.NuskInterfaces;
namespace SirenStreet;

/// <summary>
/// Whoever the officer can stop on the beat: a passer-by, or a parked car. The camera director, the aim and the panels
/// call these as a stop goes on; each does nothing here.
/// </summary>
public abstract class NpcControllerBase : Component, ILevelItem
{
    /// <summary>A video or a ticket must be spent before the officer may decide.</summary>
    public bool isVIDEO;

    /// <summary>Where along the walk path the walk ends, when this is the last of the layout.</summary>
    public float myLastPosition = 1f;

    public bool isLastNPC;
    public bool isrunner;
    public bool isCar;

    /// <summary>Height of the floating video icon over it.</summary>
    public float videoIconUpAmount = 2.35f;

    public bool isWanted;
    public WantedPersonEnum wantedID;

    /// <summary>Resists: a timed video offer opens the baton and the taser.</summary>
    public bool isRemaining;

    /// <summary>Whether the aim can find it now: not once it has been stopped.</summary>
    public virtual bool IsTargetable => false;

    public virtual void OnLevelInit() { }

    public virtual void OnLevelReset() { }

    public virtual void SetOutline(bool isActive) { }

    public virtual void SetToTalkPosition(SceneObject camTransform) { }

    public virtual void OnCamFocused() { }

    public virtual void CloseContraband() { }

    public virtual void SetToIdle() { }

    public virtual void OnHandCuffs() { }

    public virtual void SendCartMoverCop() { }

    public virtual void OnJumpCatched() { }

    public virtual void OnJumpEscaped() { }

    public virtual void OnStartTalk() { }

    public virtual void SetToRun() { }

    public virtual void SetToRunStart() { }

    public virtual void SetToSearch() { }

    public virtual bool IsCriminal() => false;

    public virtual void SetPartner() { }

    public virtual void MoveOutsideOfView() { }

    /// <summary>How far the beam passes outside it, within reach; below zero when the beam goes through.</summary>
    public virtual float AimGap(Ray beam, float reach) => float.PositiveInfinity;

    /// <summary>
    /// How near the beam comes to a point, or infinitely far when the point is behind or out of reach.
    /// </summary>
    protected static float GapFrom(Ray beam, Vector3 point, float reach)
    {
        float along = Vector3.Dot(point - beam.Origin, beam.Direction);
        return along < 0f || along > reach
            ? float.PositiveInfinity
            : Vector3.Distance(beam.Origin + beam.Direction * along, point);
    }
}
