using SirenStreet.LomarHelper;

namespace SirenStreet.XrayBaggage;

/// <summary>The bags, by bag number. A bag that is not in a hand or on the belt waits here.</summary>
public sealed class XrayBaggageManager : Component, IResetable
{
    public required SceneObject[] baggages;

    public void Reseting()
    {
        foreach (SceneObject bag in baggages)
        {
            bag.KillTweens();
            bag.SetParent(Object, keepWorldPose: false);
        }

        baggages.SetActive(false);
    }

    public void OpenOne(int index) => baggages.ShowOnly(index);
}
