/*
 * Checks the league road's rank icons and the name labels that a tap shows or hides, on a
 * RankRoadMap built by hand with four ranks. WhichLig is set before Spawn, because the road greys
 * its icons and lights its shine from it when it spawns.
 */
namespace SirenStreet.Tests;

public sealed class LeagueRoadTests : EngineTest
{
    [Fact]
    public void ANameTapsOpenAgainAfterThePagePutItAway()
    {
        DataModel.WhichLig.Value = 2;
        SceneObject[] names = [.. Enumerable.Range(0, 4).Select(i => new SceneObject($"Name {i}"))];
        var road = new RankRoadMap
        {
            ranks = [.. names.Select(_ => new Image())],
            shines = [.. names.Select(name => new SceneObject($"Shine of {name.Name}"))],
            rankNames = names,
        };
        Spawn(road.Holding([.. names, .. road.shines, .. road.ranks.Select(icon => icon.Object)]));
        Assert.Equal([0f, 0f, 0f, 1f], road.ranks.Select(icon => icon.Grey));
        Assert.Equal([false, false, true, false], road.shines.Select(shine => shine.Active));

        // A second tap on the same rank hides its name again.
        road.ShowNameButtonEVENT(1);
        road.ShowNameButtonEVENT(1);
        Assert.DoesNotContain(names, name => name.Active);
        road.ShowNameButtonEVENT(1);
        // OnShow hides the name while it is open. The road must forget it too, or the next tap
        // would count as the closing one and show nothing.
        road.OnShow();
        Assert.DoesNotContain(names, name => name.Active);

        road.ShowNameButtonEVENT(1);
        Assert.Equal([false, true, false, false], names.Select(name => name.Active));
    }
}
