using SirenStreet.MoreUtils;
using SirenStreet.NuskInterfaces;
namespace SirenStreet.Beatwalk;

/// <summary>Something in a passer-by's pocket, which a hand search can find and hold up to the camera.</summary>
public sealed class ContrabandItemController : Component, ILevelItem
{
    public required Outline[] outlines;

    /// <summary>Its local pose under the camera, when shown.</summary>
    public required PositionRotationValues toCamPosRot;

    public float moveToCamDuration = 1.5f;
    public required int itemLocalId;
    public required Contraband kind;

    /// <summary>A pocket this wide finds it under the hands.</summary>
    public float reach = 0.22f;

    private SceneObject currentParent = null!;
    private PositionRotationValues startPosRot = null!;

    /// <summary>Only during a search can the hands find it.</summary>
    public bool IsFindable { get; private set; }

    public void OnLevelInit()
    {
        SetOutline(false);
        Object.Show();
        currentParent ??= Object.Parent!;
        startPosRot ??= new PositionRotationValues(Object, isLocal: true);
        IsFindable = false;
    }

    public void OnLevelReset()
    {
        this.KillTweens();
        SetOutline(false);
        Object.SetParent(currentParent, keepWorldPose: false);
        startPosRot.ReSetTransformValues(Object, islocal: true);
        IsFindable = false;
    }

    public string GetName() => Localizator.Localize(itemLocalId);

    public void SetOutline(bool isActive)
    {
        foreach (Outline outline in outlines)
            outline.Enabled = isActive;
    }

    public void SetContrabandActive(bool isActive) => IsFindable = isActive;

    public void ChangeObjectToParent(SceneObject newParent)
    {
        Object.SetParent(newParent);
        this.TweenLocalPosition(toCamPosRot.Position, moveToCamDuration).Eased(Ease.OutBack);
        this.TweenLocalEuler(toCamPosRot.Rotation, moveToCamDuration);
    }

    public void CloseObject()
    {
        Object.Hide();
        IsFindable = false;
    }
}
