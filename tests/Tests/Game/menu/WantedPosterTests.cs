/*
 * Plays the wanted posters from the main page: the card for a new capture, the claim that pays for
 * it and the mark that shows a claim is waiting. Both played tests follow one person's entry in
 * DataModel.WantedPersonCaptured, which goes from 0 through 1, waiting, to 2, claimed.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class WantedPosterTests : PlayedTest
{
    private static WantedPosterSystem Posters => WantedPosterSystem.instance;

    [Fact]
    public void A_second_report_of_the_same_person_shows_no_card_and_changes_nothing()
    {
        Home();
        Director.SetWantedPersonCaptured(WantedPersonEnum.LevelStreetCop_Thief);
        Assert.True(Sight.Shows(Posters.popupPanel));
        Assert.Equal("Sly Pete", Posters.popupItem.charNameTextMP.Text);

        // The first card must be gone before the second report, or the check below would find the
        // old one.
        Player.Wait(4f);
        Posters.OnClaimObject((int)WantedPersonEnum.LevelStreetCop_Thief);
        Director.SetWantedPersonCaptured(WantedPersonEnum.LevelStreetCop_Thief);
        Assert.False(Sight.Shows(Posters.popupPanel));
        Assert.Equal(2, DataModel.WantedPersonCaptured[(int)WantedPersonEnum.LevelStreetCop_Thief]);
    }

    [Fact]
    public void Only_a_capture_that_waits_pays_and_the_mark_follows_what_waits()
    {
        DataModel.WantedPersonCaptured[(int)WantedPersonEnum.Xray_Brannoch] = 1;
        Home();
        Assert.True(Posters.exclamationMark.Active);

        int gold = DataModel.GoldCount;
        // Of these three claims the first has no capture and the last is already paid, so gold may
        // rise by one reward only.
        Posters.OnClaimObject((int)WantedPersonEnum.LevelStreetCop_Vorlig);
        Posters.OnClaimObject((int)WantedPersonEnum.Xray_Brannoch);
        Posters.OnClaimObject((int)WantedPersonEnum.Xray_Brannoch);
        Assert.Equal(gold + WantedPeople.All[(int)WantedPersonEnum.Xray_Brannoch].personCapturedMoney,
            DataModel.GoldCount.Value);
        Assert.Equal(0, DataModel.WantedPersonCaptured[(int)WantedPersonEnum.LevelStreetCop_Vorlig]);
        Assert.False(Posters.exclamationMark.Active);
    }

    /// <summary>
    /// People are looked up by casting their enum value to an index, so an entry out of place would
    /// pay another person's reward.
    /// </summary>
    [Fact]
    public void Every_poster_stands_at_its_own_id() =>
        Assert.Equal(Enumerable.Range(0, 9), WantedPeople.All.Select(person => person.dataID));
}
