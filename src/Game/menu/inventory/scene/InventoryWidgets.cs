/*
 * Makes the parts of the inventory page that InventoryScene puts together, without deciding what
 * they show. The Prices table drives both the small badges on a cell and the variants of the
 * purchase button, so the two arrays list the kinds in the same order. Amounts are left empty, and
 * badges and alert dots hidden, for the inventory's rules to fill in and show. TabBar is the one
 * that also connects clicks, from each button to the bar.
 */
using Kind = SirenStreet.InventoryEnums.InventoryType;
using SkiaSharp;

namespace SirenStreet;

/// <summary>The inventory's widgets: a skin's cell, the frame on the shown one, the tabs, Buy and the bars.</summary>
public static class InventoryWidgets
{
    /// <summary>
    /// A new kind of price needs a row here to get a badge and a purchase variant; its frame colour
    /// is chosen apart, in Badge.
    /// </summary>
    private static readonly (Kind Kind, Sprite Icon, Color Colour)[] Prices =
    [
        (Kind.Gold, Icons.Coin, Palette.Navy),
        (Kind.Diamond, Icons.Diamond, Palette.Navy),
        (Kind.Video, Icons.Video, Theme.Purple),
        (Kind.Level, Icons.Lock, Palette.Navy),
    ];

    /// <summary>A gold line around the skin that is shown.</summary>
    private static readonly Sprite BorderSprite = Sprite.Of(120f, 120f, static canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true };
        paint.StrokeWidth = 12f;
        // The line is 12 wide and centred 8 from the edge, so it covers 2 to 14 and isn't cut off.
        // The corners end at 8 + 34 = 42, within the margins of 50, so stretching the sprite
        // leaves them round. It is drawn white to take its colour from the Image in Border.
        canvas.DrawRoundRect(8f, 8f, 104f, 104f, 34f, 34f, paint);
    }, new Margins(50f, 50f));

    public static InventoryItem Cell(int tab, int item, Vector2 size)
    {
        Image back = new Image(Theme.FrameSprite(Theme.Blue)).Stretched();
        Image icon = Ui.Icon(null, 140f).Centred(0f, 22f);
        // The badges lie on one another in the same place, each hidden, so that showing one is
        // enough to set the cell's price.
        InventoryBottomLayout[] layouts = [.. Prices.Select(price => Badge(price.Kind, price.Icon, price.Colour))];
        SceneObject mark = Ui.AlertDot().Object;
        var widget = new InventoryItem
        {
            tab = tab,
            item = item,
            canBuyMark = mark,
            iconImg = icon,
            backImg = back,
            bottomLayouts = layouts,
        };
        // The Button goes on the cell's own object, where InventoryScene looks it up to connect
        // the click. The frame comes first and the dot last, so that the dot lies on top.
        return widget.With(new Button()).Named($"Skin {tab}.{item}").Sized(size.X, size.Y).Holding(
            [back, icon, .. layouts.Select(layout => layout.obj), mark.Hidden()]);
    }

    /// <summary>
    /// The negative inset lets the frame stand 10 out on each side of what it is put on. It is held
    /// by the grid itself, so it has to stay outside the layout, or it would take up a cell.
    /// </summary>
    public static SceneObject Border() =>
        new Image(BorderSprite, Palette.Gold).Named("Shown").Stretched(-10f).OutsideLayout().Object;

    public static InventoryTabManager TabBar(params (int Caption, Sprite Icon)[] tabs)
    {
        // The step from one button to the next; the buttons are 10 narrower, which leaves the gap
        // between them.
        const float Width = 250f;
        ChunkyButton[] buttons = [.. tabs.Select(tab =>
        {
            ChunkyButton button = Ui.ToolButton(tab.Caption, tab.Icon, Theme.Blue).Sized(Width - 10f, 150f);
            button.Label.Size = 40f;
            button.Icon.Stretched(20f, 62f, 20f, 6f);
            return button;
        })];
        // Spreads the buttons evenly about the middle: four of them stand at -375, -125, 125 and
        // 375.
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Centred(Width * (i - (buttons.Length - 1) / 2f), 0f);
        SceneObject underline = new Image(Theme.PillSprite(Palette.Gold, outlined: true)).Named("Underline")
            .Sized(170f, 22f).Centred(Anchor.Bottom, 0f, -18f).Object;
        var bar = new InventoryTabManager
        {
            tabButtons = [.. buttons.Select((button, i) =>
                new TabButton { name = $"Tab {i}", button = button, localID = tabs[i].Caption })],
            underline = underline,
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            // The handler needs its own copy, since a for loop has one i for all its rounds:
            // without it each click would pass the final value, 4 for four tabs, which is past the
            // last button.
            int index = i;
            buttons[i].Button.Clicked += () => bar.OnButtonClick(index);
        }

        return bar.Named("Tabs").Sized(Width * buttons.Length, 150f)
            .Holding([.. buttons.Select(button => button.Object), underline]);
    }

    /// <summary>A wide green button with a variant for each price; the rules show the one that fits.</summary>
    public static (SceneObject Button, InventoryBottomLayout[] Variants) PurchaseButton()
    {
        ChunkyButton buy = Ui.Button("", Theme.Green).Sized(520f, 150f);
        // The variants fill the same button and, unlike the badges, aren't hidden here, so all but
        // one must be switched off before the button is shown.
        InventoryBottomLayout[] variants = [.. Prices.Select(price =>
        {
            Label amount = Ui.Label("", 64f).Sized(300f, 90f).Centred(40f, 6f);
            SceneObject variant = Ui.Group($"{price.Kind}", amount,
                Ui.Icon(price.Icon, 100f).Centred(-150f, 6f)).Stretched();
            // The prefix and suffix go around the number, so that level 7 reads "Lvl. 7" and three
            // videos read "3 x".
            return new InventoryBottomLayout
            {
                inventoryType = price.Kind,
                obj = variant,
                amountTxt = amount,
                backSprite = Theme.CardSprite,
                prefix = price.Kind == Kind.Level ? "Lvl. " : "",
                suffix = price.Kind == Kind.Video ? " x" : "",
            };
        })];
        buy.Object.Named("Buy").Holding(variants.Select(variant => variant.obj));
        return (buy.Object, variants);
    }

    /// <summary>The shown skin's bars: health for officers, four for guns.</summary>
    public static (SceneObject Stats, SceneObject Health, SceneObject Gun, Meter[] Bars) Stats()
    {
        (int Caption, Color Colour)[] rows =
        [
            (Texts.Health, Theme.Green), (Texts.Damage, Theme.Red), (Texts.FireRate, Theme.Yellow),
            (Texts.Reload, Theme.Blue), (Texts.Magazine, Theme.Purple),
        ];
        // The meters keep the order of the rows, and callers get them by index: 0 is health, 1 to
        // 4 are damage, fire rate, reload and magazine.
        Meter[] bars = [.. rows.Select(row => Ui.Bar(row.Colour, 165f, 56f))];
        // Rows 0 and 1 both stand at -45, since each is the first line of its own panel; rows 2 to
        // 4 follow at -121, -197 and -273.
        SceneObject[] lines = [.. rows.Select((row, i) => Ui.Group($"{i}",
                Ui.Label(row.Caption, 36f).Sized(190f, 56f).Centred(Anchor.Left, 100f, 0f),
                bars[i].Object.Centred(Anchor.Right, -92f, 0f))
            .Sized(380f, 70f).Centred(Anchor.Top, 0f, -45f - 76f * (i == 0 ? 0 : i - 1)))];
        // Both panels start at the top of the group and so overlap; they are returned apart so
        // that one can be shown without the other.
        SceneObject health = Ui.Group("Health", [Back(), lines[0]]).Sized(380f, 90f).Centred(Anchor.Top, 0f, -45f);
        SceneObject gun = Ui.Group("Gun", [Back(), .. lines[1..]]).Sized(380f, 320f).Centred(Anchor.Top, 0f, -160f);
        return (Ui.Group("Stats", health, gun).Sized(380f, 440f), health, gun, bars);

        // Called once for each panel, so that each has a back of its own.
        static Image Back() =>
            new Image(Theme.CardSprite, Palette.Navy.WithAlpha(0.55f)).Stretched(-10f, 0f, -10f, -10f);
    }

    private static InventoryBottomLayout Badge(Kind kind, Sprite icon, Color colour)
    {
        Label amount = Ui.Label("", 38f).Sized(130f, 54f).Centred(22f, 2f);
        SceneObject badge = new Image(Theme.PillSprite(colour, outlined: true)).Named($"{kind} price")
            .Sized(200f, 62f).Centred(Anchor.Bottom, 0f, 20f)
            .Holding(Ui.Icon(icon, 62f).Centred(Anchor.Left, 20f, 2f), amount).Object;
        // The back sprite is the frame for the whole cell, not for the badge. Gold takes the
        // default blue, the same frame that Cell starts with.
        return new InventoryBottomLayout
        {
            inventoryType = kind,
            obj = badge.Hidden(),
            amountTxt = amount,
            backSprite = Theme.FrameSprite(kind switch
            {
                Kind.Diamond => Palette.Diamond,
                Kind.Video => Theme.Purple,
                Kind.Level => Theme.Grey,
                _ => Theme.Blue,
            }),
            prefix = kind == Kind.Level ? "Lvl. " : "",
            suffix = kind == Kind.Video ? " x" : "",
        };
    }
}
