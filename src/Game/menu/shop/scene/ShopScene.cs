/*
 * Lays out the shop on a page it is given and returns the ShopPage that keeps the figures current.
 * Build makes the counters first, then the ShopPage around them, then one trade per entry of
 * Exchanges.All. A click on a trade runs its ExchangeEntry, which moves the money and calls
 * Refresh on that same ShopPage.
 */
namespace SirenStreet;

/// <summary>The shop page: a purse, three trades of gold for diamonds, and how tickets are won.</summary>
public static class ShopScene
{
    public static ShopPage Build(SceneObject page)
    {
        Counter gold = Ui.Counter(Icons.Coin, width: 340f);
        Counter diamonds = Ui.Counter(Icons.Diamond);
        Counter tickets = Ui.Counter(Icons.SkipTicket, width: 260f);
        // Empty until ShopPage.Refresh writes the number of tickets.
        Label ticketCount = Ui.Label("", 90f).Sized(260f, 120f).Centred(Anchor.Left, 330f, 0f);
        // Created before the trades because each ExchangeEntry needs it to refresh the purses
        // after a purchase.
        var shop = new ShopPage { gold = gold, diamonds = diamonds, tickets = tickets, ticketCount = ticketCount };
        // Three wells of 290 with two gaps of 24 take 918 of the card's 1000, so a fourth trade
        // would not fit at this size.
        SceneObject[] trades = [.. Exchanges.All.Select((trade, i) => Trade(shop, trade.Gold, trade.Diamonds, i))];

        // The ShopPage joins the page as a stretched child, beside the visuals whose counters it
        // updates.
        page.Holding(
            Backdrops.Sky(Palette.PoliceBlue, Palette.Navy),
            Ui.TopRow("Purse", gold, diamonds, tickets),
            Ui.Ribbon(Texts.Shop, Theme.Blue, 900f).Centred(Anchor.Top, 0f, -230f),
            Ui.Card(1000f, 720f,
                    Ui.Title(Texts.DiamondsForGold, 56f).Sized(900f, 80f).Centred(Anchor.Top, 0f, -70f),
                    Ui.Row("Trades", 24f, trades).Centred(0f, -40f))
                .Centred(Anchor.Top, 0f, -720f),
            Ui.Card(1000f, 500f,
                    Ui.Title(Texts.SkipTickets, 56f).Sized(900f, 80f).Centred(Anchor.Top, 0f, -70f),
                    Ui.Icon(Icons.SkipTicket, 200f).Centred(Anchor.Left, 170f, -20f),
                    ticketCount.Centred(Anchor.Left, 330f, -20f),
                    Ui.Body(Texts.TicketsSkip, 42f).Sized(520f, 130f).Centred(Anchor.Right, -300f, 40f),
                    Ui.Body(Texts.TicketsEarned, 42f).Sized(520f, 130f).Centred(Anchor.Right, -300f, -110f))
                .Centred(Anchor.Bottom, 0f, 560f),
            shop.Stretched());
        return shop;
    }

    // A pile of diamonds, how many, and a button with the gold it costs.
    private static SceneObject Trade(ShopPage shop, int gold, int diamonds, int size)
    {
        ChunkyButton price = Ui.Button($"{gold}", Icons.Coin, Theme.Green).Sized(280f, 140f)
            .Centred(Anchor.Bottom, 0f, 90f);
        // The entry gets the same numbers that the labels show, so the price on the button is the
        // price taken.
        var entry = new ExchangeEntry { goldPrice = gold, diamondsGiven = diamonds, shop = shop };
        price.Button.Clicked += entry.OnClick;
        // With attaches the entry to the well, so the trade's logic lives on the object that shows
        // it.
        return Ui.Well(290f, 500f,
                Ui.Glow(300f, Palette.Diamond).Centred(0f, 90f),
                Ui.Icon(Icons.Diamond, 130f + 30f * size).Centred(0f, 100f),
                Ui.Label($"+{diamonds}", 70f).Sized(260f, 90f).Centred(0f, -50f),
                price)
            .Named($"Trade {gold}").With(entry).Object;
    }
}
