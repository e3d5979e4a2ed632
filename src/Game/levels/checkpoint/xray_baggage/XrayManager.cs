using SirenStreet.LomarHelper;

namespace SirenStreet.XrayBaggage;

/// <summary>The x-ray pictures, one a bag's contents, that slide across the screen.</summary>
public sealed class XrayManager : Component, IResetable
{
    public required SceneObject[] xrayFrames;

    public void Reseting()
    {
        foreach (SceneObject frame in xrayFrames)
            frame.KillTweens();
        xrayFrames.SetActive(false);
    }

    public void OpenOne(int index) => xrayFrames.ShowOnly(index);
}
