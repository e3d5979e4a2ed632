/*
 * Builds a row each for the car, the officer and the dog, and hands them to an UpgradeManager that
 * answers the taps. Row makes the row's two buttons, its mark in the world and its list of levels,
 * pairing prices from UpgradePrices with models from the HomeSet. Build then wires both buttons to
 * the row's place in the array and puts them under the manager's node.
 */
namespace SirenStreet;

/// <summary>The "+" over the officer, the dog and the car at home, each with its price to go up a level.</summary>
public static class UpgradeScene
{
    public static UpgradeManager Build(HomeSet set)
    {
        SceneObject[] officers = [.. set.Officers.Select(officer => officer.Object)];
        UpgradeItem[] rows =
        [
            Row(UpgradeManager.UpgradeItemType.Car, set.Platforms[2], 1.1f, set.Cars, UpgradePrices.Car),
            Row(UpgradeManager.UpgradeItemType.Policeman, set.PoliceRef, 2.05f, officers, UpgradePrices.Officer),
            Row(UpgradeManager.UpgradeItemType.Dog, set.Platforms[0], 0.95f, set.Dogs, UpgradePrices.Dog),
        ];
        var manager = new UpgradeManager { upgradeItems = rows, mainCamera = set.Camera };
        // A tap reaches the manager as an index into this same array, and i is fresh on each pass,
        // so a tap on the dog's plus calls OnArtiButtonClick(2).
        foreach ((int i, UpgradeItem row) in rows.Index())
        {
            row.artiButtonImg.Button.Clicked += () => manager.OnArtiButtonClick(i);
            row.buttonImg.Button.Clicked += () => manager.OnUpgradeButtonClick(i);
        }

        return manager.Named("Upgrades").Stretched().Holding(
            rows.SelectMany(row => (ISceneNode[])[row.artiButtonImg, row.buttonImg]));
    }

    // The mark that the buttons follow stands just over the model's head, and the sparkle plays there.
    private static UpgradeItem Row(UpgradeManager.UpgradeItemType type, SceneObject pad, float height,
        SceneObject[] models, int[] prices)
    {
        SceneObject mark = new SceneObject($"{type} upgrade mark").At(0f, height, 0f).Under(pad);
        Particles sparkle = Effects.SparkleBurst().Waiting().Under(mark);
        ChunkyButton plus = Ui.RoundButton(Icons.Plus, Theme.Yellow, size: 96f).Centred(Anchor.BottomLeft, 0f, 0f);
        ChunkyButton buy = Ui.Button("", Icons.Coin, Theme.Green).Sized(300f, 120f).Centred(Anchor.BottomLeft, 0f, 0f);
        buy.Label.Size = 54f;
        // Level n pairs prices[n] with models[n], so fewer models than prices throws here: the
        // dog's ten prices need ten dog models.
        return new UpgradeItem
        {
            itemType = type,
            buttonImg = buy.Hidden(),
            artiButtonImg = plus,
            buttonTxt = buy.Label,
            objToStick = mark,
            upgradeLevels =
                [.. prices.Select((price, level) => new UpgradeLevel { price = price, obj = models[level] })],
            effect = sparkle,
        };
    }
}
