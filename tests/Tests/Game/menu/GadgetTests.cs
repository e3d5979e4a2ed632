/*
 * Checks the breathing line's alpha and the gadget offer, whose callback must be answered exactly
 * once whichever way the popup ends.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class GadgetTests : PlayedTest
{
    /// <summary>
    /// The alpha rises from 0.2 to 0.8 in the first second and falls back in the next, so 2 s reads
    /// like 0 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0.8f)]
    [InlineData(2f, 0.2f)]
    [InlineData(3f, 0.8f)]
    public void A_line_breathes_between_its_alphas_every_two_seconds(float seconds, float alpha) =>
        Assert.Equal(alpha, new LineAnimator().AlphaAt(seconds), 4);

    [Fact]
    public void A_gadget_taken_answers_yes_once_and_one_closed_answers_no()
    {
        Home();
        ItemUnlocker unlocker = ItemUnlocker.Instance;
        List<bool> heard = [];
        unlocker.Offer(GameItemType.Tazer, heard.Add);
        Player.WaitUntil(() => Sight.ButtonSaying(Texts.GetIt, unlocker.rewardPopup) is { } take
            && Sight.CanPress(take), "the gadget's popup");
        // However often the button is pressed, only one yes may reach the list.
        Player.Hammer(Sight.ButtonSaying(Texts.GetIt, unlocker.rewardPopup)!);
        Player.WaitUntil(() => !Sight.Shows(unlocker.unlockPopup), "the unlock to finish", 5f);

        unlocker.Offer(GameItemType.Spike, heard.Add);
        Player.WaitUntil(() => Sight.CanPress(Sight.All<PopupFrame>(unlocker.rewardPopup)[0].Close), "the popup");
        Player.Tap(Sight.All<PopupFrame>(unlocker.rewardPopup)[0].Close);
        // Closing has already used up the callback, so this late yes must add nothing.
        unlocker.InvokeResponse(true);
        Assert.Equal([true, false], heard);

        unlocker.AddItem(GameItemType.Spike);
        // The only 1 belongs to the spike just added; taking the tazer answered its callback but
        // did not mark it as owned.
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 0, 0], DataModel.OwnedGameItems.Value);
        Assert.Equal("car_tow", ItemUnlocker.GetItemName(GameItemType.Tow));
        Assert.Equal("", ItemUnlocker.GetItemName((GameItemType)9));
    }
}
