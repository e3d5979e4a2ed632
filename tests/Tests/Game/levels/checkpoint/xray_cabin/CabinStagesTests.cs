/*
 * Builds the cabin scene without playing it and holds its passenger tables against the rest of the
 * scene. One test compares where items lie with how far the searching hand can be dragged, and
 * checks that the tables and the item list cover all the kinds of item. The other finds the wanted
 * people among the models and checks that each stands in a level with fights and carries something
 * harmful.
 */
using SirenStreet.HandSearch;
using FindItem = SirenStreet.XrayKabinController.FindItem;

namespace SirenStreet.Tests;

public sealed class CabinStagesTests : EngineTest
{
    [Fact]
    public void EveryThingThatTheScanShowsLiesWithinTheHandsReach()
    {
        XrayKabinController level = XrayCabinScene.Build();
        XrayKabinHandSearch search = level.menManager.ellerSearch;
        XrayKabinHandSearch.DragMovementData drag = search.dragMovementData;
        var reach = search.Object.Get<BoxCollider>();
        // The middle of the hand's collider at the start of the search. The drag limits are
        // offsets from it, so a spot is in reach between aim plus the minimum and aim plus the
        // maximum.
        Vector3 aim = search.searchStart + reach.Centre;
        const float Slack = 0.08f;

        Assert.Equal(10, level.stages.Length);
        foreach (XrayKabinController.Stage stage in level.stages)
        {
            Assert.Equal(XrayKabinController.PassengersPerLevel, stage.passengers.Length);
            foreach (XrayKabinController.ItemGroup passenger in stage.passengers)
            {
                // A passenger may carry nothing, but not more items than there are colliders for
                // them.
                Assert.InRange(passenger.itemTypes.Length, 0, level.menManager.itemColliders.Length);
                // No passenger carries the same kind of item twice.
                Assert.Equal(passenger.itemTypes.Distinct().Count(), passenger.itemTypes.Length);
                foreach (Vector3 spot in passenger.position3D)
                {
                    Assert.InRange(spot.X, aim.X + drag.xMin - Slack, aim.X + drag.xMax + Slack);
                    Assert.InRange(spot.Y, aim.Y + drag.yMin - Slack, aim.Y + drag.yMax + Slack);
                }
            }
        }

        FindItem[] carried =
            [.. level.stages.SelectMany(stage => stage.passengers).SelectMany(group => group.itemTypes)];
        // Each kind of item has to turn up on at least one passenger in the ten levels.
        Assert.Equal(Enum.GetValues<FindItem>().Order(), carried.Distinct().Order());
        // Not sorted first, so the item set must list each kind once and in the order of the enum.
        Assert.Equal(Enum.GetValues<FindItem>(), level.itemSet.Select(item => item.itemType));
    }

    // Only a subdued wanted person counts, so each must carry something harmful in a level where that means a fight.
    [Fact]
    public void EachWantedPersonFightsWithSomethingHarmfulOnHim()
    {
        XrayKabinController level = XrayCabinScene.Build();
        Animator[] models = level.menManager.menAnimators;
        WantedPersonEnum[] wanted = [WantedPersonEnum.Level_Xray_HapMan, WantedPersonEnum.Xray_Brannoch];
        foreach (WantedPersonEnum person in wanted)
        {
            int model = Array.FindIndex(models, man => man.Object.Find<XrayKabinWanted>()?.wantedPerson == person);
            (int stage, int place) = (model / 3, model % 3);
            // Set before the pattern is read, because whether passengers fight depends on the
            // current level.
            DataModel.XrayKabinNumber.Value = stage;
            Assert.True(level.SelectedResisterPattern, $"{person} in a level without fights");
            Assert.Contains(level.stages[stage].passengers[place].itemTypes, type => level.GetItem(type).isHarmful);
        }

        // No model beyond those listed above may be a wanted person, or it would go unchecked.
        Assert.Equal(wanted.Length, models.Count(man => man.Object.Find<XrayKabinWanted>() is not null));
    }
}
