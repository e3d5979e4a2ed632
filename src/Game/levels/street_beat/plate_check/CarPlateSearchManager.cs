using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>
/// The plate check: on an endless road the player aims at traffic, reads each caught driver's record and lets him
/// go, fines him or arrests him. Three drivers a level; the level always ends in success, paid by the bookings.
/// </summary>
public sealed class CarPlateSearchManager : Singleton<CarPlateSearchManager>, ILevel
{
    private static readonly Vector3 OutOfSight = new(0f, -15f, 0f);

    public required ILevelItem[] levelItems;
    public required Person capturePolice;
    public required string[] animationNames;
    public required Vector3[] animationOffsets;
    public required Camera levelCam;

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        capturePolice.Object.Position = OutOfSight;
        foreach (ILevelItem item in levelItems)
            item.OnLevelInit();
    }

    public void OnLevelRefresh() { }

    /// <summary>The counter grows at every close, since the level only ends in success.</summary>
    public void OnLevelClose()
    {
        DataModel.CarPlateSearchLevelData.Value++;
        foreach (ILevelItem item in levelItems)
            item.OnLevelReset();
    }

    public Camera GetLevelCamera() => levelCam;

    /// <summary>Puts the capture police beside the arrested driver, and names the state that both play.</summary>
    public string SetCapturePolice(SceneObject npcTransform)
    {
        int a = Chance.Range(0, animationOffsets.Length);
        SceneObject police = capturePolice.Object;
        police.Position = npcTransform.Position - npcTransform.Forward;
        police.LookAt(npcTransform.Position);
        police.Position = npcTransform.Position + animationOffsets[a];
        capturePolice.Animator.Play(animationNames[a]);
        return animationNames[a];
    }
}
