using SirenStreet.Rescue;
namespace SirenStreet;

/// <summary>The inventory's saved values, and the gun rack in the showroom.</summary>
public sealed class InventoryDataManager : Component
{
    private const float RiseSeconds = 0.5f;
    private const float RiseStagger = 0.05f;

    /// <summary>Not owned and not looked at, a gun on the rack is this grey.</summary>
    private const float PassiveGrey = 0.85f;

    public required float[] policeHealths;
    public required WeaponData[] weaponData;

    /// <summary>The podiums, which rise from the floor to their heights when the page is shown again.</summary>
    public required SceneObject[] objsToLevitate;
    public required float[] objToYs;
    public float yDifference = 0.35f;

    /// <summary>The guns on the rack, by gun, with where the camera looks at each and the line around it.</summary>
    public required Model[] gunModels;
    public required Vector3[] gunCamPositions;
    public required Outline[] gun3DSelectedOutlines;

    private readonly Tween?[] riseTweens = new Tween?[8];

    public bool GetSkinItemState(int tab, int item) => DataModel.InventoryStates[tab, item];

    public int GetSkinItemAmount(int tab, int item) => DataModel.InventoryAmounts[tab, item];

    /// <summary>The first skin of a kind that is owned counts for the quests; guns count for none.</summary>
    public void SetSkinItemState(int tab, int item, bool value)
    {
        if (!GetSkinItemState(tab, item))
        {
            QuestEnum.QuestID? quest = tab switch
            {
                Wardrobe.OfficerTab => QuestEnum.QuestID.QuestID_28,
                Wardrobe.DogTab => QuestEnum.QuestID.QuestID_19,
                Wardrobe.CarTab => QuestEnum.QuestID.QuestID_23,
                _ => null,
            };
            if (quest is { } id)
                QuestSystem.Instance.LogQuest(id);
        }

        DataModel.InventoryStates[tab, item] = value;
    }

    public void SetSkinItemAmount(int tab, int item, int amount) => DataModel.InventoryAmounts[tab, item] = amount;

    /// <summary>The stored choice of a tab, or -1 for no tab.</summary>
    public int GetSelectedSkin(int tab)
    {
        switch (tab)
        {
            case Wardrobe.OfficerTab:
                DataModel.SelectedCharacterHealth.Value = GetPoliceHealth(DataModel.SelectedCharacter);
                return DataModel.SelectedCharacter;
            case Wardrobe.DogTab:
                return DataModel.SelectedDog;
            case Wardrobe.CarTab:
                return DataModel.SelectedCar;
            case Wardrobe.GunTab:
                SetGunMat(-1);
                SetGunOutline(-1);
                return DataModel.SelectedGun;
            default:
                return -1;
        }
    }

    public void SetSelectedSkin(int tab, int item, bool isFakeSelect)
    {
        if (isFakeSelect)
            return;

        switch (tab)
        {
            case Wardrobe.OfficerTab:
                DataModel.SelectedCharacter.Value = item;
                DataModel.SelectedCharacterHealth.Value = GetPoliceHealth(item);
                break;
            case Wardrobe.DogTab:
                DataModel.SelectedDog.Value = item;
                break;
            case Wardrobe.CarTab:
                DataModel.SelectedCar.Value = item;
                break;
            case Wardrobe.GunTab:
                DataModel.SelectedGun.Value = item;
                DataModel.SelectedWeaponID.Value = GetWeaponData(item)?.weaponID ?? DataModel.SelectedWeaponID;
                SetGunOutline(-1);
                SetGunMat(-1);
                break;
        }
    }

    public WeaponData? GetWeaponData(int item) => item >= 0 && item < weaponData.Length ? weaponData[item] : null;

    public float GetPoliceHealth(int item) => policeHealths[Math.Clamp(item, 0, policeHealths.Length - 1)];

    /// <summary>Owned guns are in colour, the rest grey; the one looked at is in colour too.</summary>
    public void SetGunMat(int gunIndex)
    {
        for (int gun = 0; gun < gunModels.Length; gun++)
        {
            bool active = gun == gunIndex || GetSkinItemState(Wardrobe.GunTab, gun);
            gunModels[gun].Grey = active ? 0f : PassiveGrey;
        }
    }

    public void SetGunOutline(int gunIndex)
    {
        int outlined = gunIndex == -1 ? DataModel.SelectedGun : gunIndex;
        for (int gun = 0; gun < gun3DSelectedOutlines.Length; gun++)
            gun3DSelectedOutlines[gun].Enabled = gun == outlined;
    }

    /// <summary>The podiums rise one after another.</summary>
    public void OnShow()
    {
        for (int i = 0; i < objsToLevitate.Length; i++)
        {
            riseTweens[i]?.Kill();
            SceneObject podium = objsToLevitate[i];
            podium.LocalPosition = podium.LocalPosition with { Y = objToYs[i] - yDifference };
            riseTweens[i] = podium.TweenLocalPosition(Axis.Y, objToYs[i], RiseSeconds)
                .Delayed(RiseStagger * i).Eased(Ease.OutBack);
        }
    }
}
