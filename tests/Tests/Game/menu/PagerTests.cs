using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class PagerTests : PlayedTest
{
    private static HomeLayoutManager Pager => HomeLayoutManager.instance;

    [Fact]
    public void ASettledPageShowsNothingOfTheOthers()
    {
        MenuVisit.SeedHome(levelsPassed: 6);
        (DataModel.CrimeBoardUnlocked.Value, DataModel.IsCaptainShowedCrimeboard.Value) = (true, true);
        GameStart.Begin(TinyLevel.Catalogue);
        GoHome();
        SceneObject screen = Pager.contentParent.Parent!;

        for (int page = 0; page < Pager.PageCount; page++)
        {
            MenuVisit.OpenPage(Player, page);

            // With the chosen page and the bar faded out, whatever is still drawn belongs to another page.
            SceneObject[] faded = [.. screen.Children.Where(child => child != Pager.contentParent),
                Pager.bottomItems[page].page];
            foreach (SceneObject hidden in faded)
                Fade.Of(hidden).Alpha = 0f;
            var batch = new FlatBatch();
            screen.Get<Canvas>().Draw(batch, pixelScale: 0.5f);
            foreach (SceneObject hidden in faded)
                Fade.Of(hidden).Alpha = 1f;

            Assert.True(AreaOf(batch) < 1f, $"Page {page} shows {AreaOf(batch):0} square units of the others.");
        }
    }

    private static float AreaOf(FlatBatch batch)
    {
        float area = 0f;
        ReadOnlySpan<FlatVertex> corners = batch.Vertices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 a = corners[i].Position;
            area += Vector3.Cross(corners[i + 1].Position - a, corners[i + 2].Position - a).Length() / 2f;
        }

        return area;
    }
}
