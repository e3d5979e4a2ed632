using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class LeagueListTests : PlayedTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(40)]
    public void ThePlayerStandsInTheMiddleUnlessTheTopOfTheLeagueIsInSight(int place)
    {
        Home();
        DataModel.LigSiram.Value = place;
        MenuVisit.OpenPage(Player, HomeLayoutManager.LeaguePage);
        LeadSetter list = LeadManager.instance.leadSetter;

        // The rows are a pitch apart from first to last, the player's own row among them, and nothing is left empty
        // above first place.
        LeadItem[] rows = [.. list.leadPool.Where(row => row.Object.Active), list.youLeadItem];
        float[] heights = [.. rows.OrderBy(row => row.LineNum).Select(row => row.Rect.AnchoredPosition.Y)];
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(list._spaceBtw, pair.First - pair.Second, 0.01f));
        float you = list.youLeadItem.Rect.AnchoredPosition.Y;
        Assert.Equal(Math.Max(0f, list._topListY - list._spaceBtw * place), you, 0.01f);
    }
}
