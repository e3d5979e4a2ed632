/*
 * Checks what is drawn while the strip of home pages stands still, slides or is dragged: no page
 * shows through another, and the diorama's camera runs only when a page that shows it is on
 * screen. MenuVisit.OpenPage brings a page in, and the tests then read the canvas, the camera or
 * the position of a button. The drawing test measures triangles, with AreaOf adding up their area.
 */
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
        // The progress and the crime board's flags are set before the game begins, so that it
        // starts from them and every page can be opened in the loop.
        GameStart.Begin(TinyLevel.Catalogue);
        GoHome();
        SceneObject screen = Pager.contentParent.Parent!;

        for (int page = 0; page < Pager.PageCount; page++)
        {
            MenuVisit.OpenPage(Player, page);

            // With the chosen page and the bar faded out, whatever is still drawn belongs to another page.
            SceneObject[] faded = [.. screen.Children.Where(child => child != Pager.contentParent),
                Pager.bottomItems[page].page];
            // Fading leaves the objects active and the layout as it was, so the drawing is that of
            // the settled page, less its own content.
            foreach (SceneObject hidden in faded)
                Fade.Of(hidden).Alpha = 0f;
            var batch = new FlatBatch();
            screen.Get<Canvas>().Draw(batch, pixelScale: 0.5f);
            // The fade is undone before the next page is opened. Otherwise pages already visited
            // would stay invisible and could no longer be caught showing through.
            foreach (SceneObject hidden in faded)
                Fade.Of(hidden).Alpha = 1f;

            // Less than one square unit is let through, which allows for slivers along the edges.
            Assert.True(AreaOf(batch) < 1f, $"Page {page} shows {AreaOf(batch):0} square units of the others.");
        }
    }

    [Fact]
    public void TheDioramaIsDrawnWhilePartOfAPageThatShowsItIsOnScreen()
    {
        Home();
        Camera camera = Pager.backdropCamera!;
        foreach ((int page, bool drawn) in (ReadOnlySpan<(int, bool)>)[(HomeLayoutManager.LeaguePage, false),
            (HomeLayoutManager.InventoryPage, true), (HomeLayoutManager.CrimeBoardPage, false),
            (HomeLayoutManager.ShopPage, false), (HomeLayoutManager.HomePage, true)])
        {
            MenuVisit.OpenPage(Player, page);
            Assert.True(drawn == camera.IsRunning, $"page {page}: the diorama drawn is {camera.IsRunning}");
        }

        // On the way from the league, the home page's edge comes in long before the strip stops.
        MenuVisit.OpenPage(Player, HomeLayoutManager.LeaguePage);
        Player.Tap(Pager._layoutButtonItems[HomeLayoutManager.HomePage]);
        Player.WaitUntil(() => camera.IsRunning, "the diorama to come back");
        // The wait ends as soon as the camera runs, so this is where the strip stood at that
        // moment: still on its way, not at rest.
        float strip = Pager.contentParent.Rect.AnchoredPosition.X;
        Assert.InRange(strip, -3f * Screen.Width, -1.5f * Screen.Width);

        // A swipe that only tugs at the last page shows nothing but that page.
        var middle = new Vector2(Screen.Width / 2f, 1480f);
        MenuVisit.OpenPage(Player, HomeLayoutManager.LeaguePage);
        Player.Press(middle + new Vector2(300f, 0f));
        // The drag covers 600 units to the left, past the last page, and is still held when the
        // camera is checked. Release comes afterwards, because letting go would start the strip
        // moving back.
        Player.MoveTo(middle - new Vector2(300f, 0f), 1200f);
        Assert.False(camera.IsRunning);
        Player.Release();
    }

    [Fact]
    public void TheNewLookPointerKeepsOverTheInventorysButtonWhateverPageIsSelected()
    {
        Home();
        SceneObject pointer = SkinFocuser.instance.panel!;
        pointer.Show();
        foreach (int page in (ReadOnlySpan<int>)[HomeLayoutManager.HomePage, HomeLayoutManager.CrimeBoardPage,
            HomeLayoutManager.LeaguePage])
        {
            MenuVisit.OpenPage(Player, page);
            // Both centres are read again after each page change, since selecting a page may shift
            // the buttons of the bar and the pointer has to follow.
            float inventory = Pager._layoutButtonItems[HomeLayoutManager.InventoryPage].ScreenCentre.X;
            Assert.Equal(inventory, pointer.ScreenCentre.X, 1f);
        }
    }

    /// <summary>
    /// Adds up the area of the triangles in a batch, three vertices to each, as half the length of
    /// the cross product of two sides: sides of 2 and 2 at a right angle give 4 / 2 = 2. Overlaps
    /// count twice. Colour is not looked at, so the caller relies on Draw adding no triangles for
    /// what is faded to zero.
    /// </summary>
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
