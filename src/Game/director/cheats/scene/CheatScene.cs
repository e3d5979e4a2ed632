/*
 * Builds the developers' screens and wires them to the components that do the work. Build makes
 * the console first, because the panel's toggle needs its window, then the popup that CheatPanel
 * hides, and last the pages, whose rows read and write through CheatPanel's entries and commands.
 * The password prompt shares the popup's canvas, while the console has its own. Rows do not watch
 * their values: a CheatRow reads them again when it comes into view, so a change made elsewhere
 * shows once the page is reopened.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet;

/// <summary>The password prompt, the panel with its four pages, and the log console.</summary>
public static class CheatScene
{
    private const float Width = 840f;
    private const float RowHeight = 156f;
    /// <summary>
    /// Moves the prompt's card 400 down from the middle, to leave room for the toast that a wrong
    /// password raises.
    /// </summary>
    private const float BelowToasts = -400f;
    private const int ConsoleLines = 8;

    public static CheatPanel Build(SceneObject scene)
    {
        LogConsole console = Console();
        PopupFrame popup = Popup("Cheats", 1420f);
        // The scene must already hold the home layout with its counters, and the insignia, because
        // both are gathered here once.
        var cheats = new CheatPanel
        {
            panel = popup.Object,
            inGameDebugToogle = Ui.Toggle(onChanged: console.window.SetActive),
            counters = scene.GetBelow<HomeLayoutManager>().Object.AllBelow<Counter>(),
            helper = scene.AllBelow<Rank3DHelper>(),
        };

        SceneObject[] pages =
        [
            Page("Play", PlayRows(cheats)),
            Page("Purse", cheats.Purse.Select(Number)),
            Page("Career", cheats.Career.Select(Number)),
            Page("Ads", AdRows()),
        ];
        // The tabs call the same method with their own index, so the order of pages is also the
        // order of tabs.
        pages.ShowOnly(0);
        Tabs tabs = Ui.Tabs(pages.ShowOnly, pages.Select(page => ((Words)page.Name, (Sprite?)null)));
        popup.Content.Holding(tabs.Sized(Width, 140f).Anchored(Anchor.Top)).Holding(pages);

        // Toasts answer the panel, so while it is up they must lie above it.
        Canvas screen = Ui.Screen("Cheats", UiOrder.Toast - 1, popup);
        return cheats.Holding(screen, Lock(popup, screen), console);
    }

    private static PopupFrame Popup(string title, float height, params IEnumerable<ISceneNode> children)
    {
        // The close action needs the popup that is still being made, so it captures this variable,
        // which is filled before anyone can press the button.
        PopupFrame? popup = null;
        return popup = Ui.Popup(title, height, () => popup!.Hide(), children).Named(title).Hidden();
    }

    private static CheatLock Lock(PopupFrame panel, Canvas screen)
    {
        TextField field = Ui.TextField("Password", Width).Anchored(Anchor.Top, 0f, -20f);
        field.Masked = true;
        ChunkyButton confirm = Ui.Button("Unlock", Icons.Key, Theme.Green).Anchored(Anchor.Bottom);
        PopupFrame prompt = Popup("Staff only", 580f, field, confirm).Under(screen);
        prompt.Card.Centred(0f, BelowToasts);

        var cheatLock = new CheatLock { panel = panel.Object, passwordPanel = prompt.Object, passwordInput = field };
        // The button and the field's own submit both lead to the same check.
        confirm.Button.Clicked += cheatLock.OnSubmitPasswordButtonClicked;
        field.Submitted += _ => cheatLock.OnSubmitPasswordButtonClicked();
        // Submitting empties the field by itself, but closing does not pass through there, so a
        // half-typed password is cleared here.
        prompt.Close.Button.Clicked += () => field.Text = "";
        return cheatLock;
    }

    private static LogConsole Console()
    {
        // LogConsole keeps as many entries as this array has labels, so ConsoleLines sets both.
        Label[] lines =
        [
            .. Enumerable.Range(0, ConsoleLines)
                .Select(_ => new Label("", 34f) { IsPlain = true, Align = Anchor.Left }.Sized(980f, 0f)),
        ];
        var layout = new ColumnLayout { FitsHeight = true, FillsAcross = true, Padding = 26f, Spacing = 6f };
        Image sheet = new Image(Sprite.Rounded(32f), Palette.Ink.WithAlpha(0.88f)).With(layout).Sized(1032f, 0f)
            .Anchored(Anchor.Top, 0f, -24f).Holding(Ui.Label("Log", Theme.SmallSize, Palette.Diamond)).Holding(lines);
        Canvas window = Ui.Screen("Log", UiOrder.Cheats, sheet).Hidden();
        return new LogConsole { window = window.Object, lines = lines }.Holding(window);
    }

    /// <summary>
    /// The tabs are 140 high, so a page that starts 170 down leaves a gap of 30.
    /// </summary>
    private static SceneObject Page(string name, IEnumerable<ISceneNode> rows) =>
        Ui.Column(name, 22f, rows).Anchored(Anchor.Top, 0f, -170f);

    private static IEnumerable<ISceneNode> PlayRows(CheatPanel cheats)
    {
        Dropdown loop = Ui.Dropdown(500f, Enum.GetNames<CheatPanel.Levels>());
        // GetNames lists the names in order of value, so a position in the dropdown equals the
        // enum's value only while Levels counts up from 0 without gaps.
        loop.Changed += value => cheats.LoopLevel((CheatPanel.Levels)value);
        return
        [
            Row("Loop", Icons.Replay, loop),
            Row("Log console", Icons.Newspaper, cheats.inGameDebugToogle),
            Command("Go to success", Icons.Trophy, Theme.Green, cheats.GoToSuccess),
            Command("Go to fail", Icons.ThumbDown, Theme.Purple, cheats.GoToFail),
            new SceneObject("Gap").Sized(Width, 90f),
            Command("Clear saved data", Icons.Warning, Theme.Red, CheatPanel.ClearSavedData),
        ];
    }

    /// <summary>
    /// In-level ads are stored as a number. Any value but 0 shows as on and is kept until the
    /// switch is turned, which writes 1 or 0.
    /// </summary>
    private static IEnumerable<ISceneNode> AdRows() =>
    [
        Switch(on => $"Ads {on}", () => DataModel.IsAdActive, on => DataModel.IsAdActive.Value = on),
        Switch(_ => "After end game", () => DataModel.IsAfterEndGameAdActive,
            on => DataModel.IsAfterEndGameAdActive.Value = on),
        Switch(_ => "In-level ads", () => DataModel.InLevelAds != 0, on => DataModel.InLevelAds.Value = on ? 1 : 0),
        Number(CheatPanel.FirstSection),
    ];

    private static ChunkyButton Command(string name, Sprite icon, Color color, Action command) =>
        Ui.Button(name, icon, color, command).Named(name).Sized(Width, Theme.ButtonHeight);

    private static Image Switch(Func<bool, string> caption, Func<bool> read, Action<bool> write)
    {
        Toggle toggle = Ui.Toggle();
        Image row = Row(caption(read()), Icons.Video, toggle);
        Label label = row.Object.GetBelow<Label>();
        toggle.Changed += on =>
        {
            // Showing a stored value must not write it back.
            if (on != read())
                write(on);
            label.Saying(caption(on));
        };
        // Refreshing goes through the toggle, so its Changed handler brings the caption up to date
        // as well.
        return row.With(new CheatRow { refresh = () => toggle.IsOn = read() });
    }

    /// <summary>The empty field shows the present value, and what is typed replaces it.</summary>
    private static Image Number(CheatEntry entry)
    {
        TextField field = Ui.TextField("", 420f);
        // One more than the nine digits of the highest limit, so a number such as 1234567890 can
        // be typed and is then refused by CheatEntry with a toast.
        field.MaxLength = 10;
        Label present = field.Placeholder!.Object.Get<Label>();
        present.SetAlpha(0.7f);
        field.Finished += text =>
        {
            // CheatEntry would take an empty text as 0, so leaving the field untouched must not
            // reach it.
            if (text.Length > 0)
                entry.Enter(text);
            // Runs after a refusal too, so the row shows what is really stored, such as a rank
            // that was lowered to the top one.
            Refresh();
        };
        return Row(entry.Name, entry.Icon, field).With(new CheatRow { refresh = Refresh });

        void Refresh()
        {
            field.Text = "";
            present.Saying($"{entry.Read()}");
        }
    }

    /// <summary>
    /// The control must have its width before it comes here, since that sets where the caption
    /// ends. A field 420 wide, set 10 in from the right, reaches 430 across, and the caption stops
    /// at 440.
    /// </summary>
    private static Image Row(string name, Sprite icon, ISceneNode control) => Ui.Well(Width, RowHeight,
        Ui.Icon(icon, 104f).Centred(Anchor.Left, 72f, 0f),
        Ui.Body(name, align: Anchor.Left).Stretched(140f, 8f, control.Rect.Size.X + 20f, 8f),
        control.Anchored(Anchor.Right, -10f, 0f)).Named(name);
}
