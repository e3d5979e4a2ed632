/*
 * Builds the controls a player can operate: tabs, toggle, slider, list, dropdown and text field.
 * Except for the list, a factory makes its images and labels first, gives the control references
 * to those it must change, and puts the same nodes in the tree with Holding, where later children
 * lie over earlier ones. Callbacks are attached after the starting value is set, so that first
 * assignment does not reach them.
 */
namespace SirenStreet.Art;

public static partial class Ui
{
    /// <summary>A row of buttons of which one is chosen, at first the leftmost.</summary>
    public static Tabs Tabs(Action<int>? onChosen, params IEnumerable<(Words Caption, Sprite? Icon)> pages)
    {
        // The array runs the query once. Enumerating it again for the clicks or the row would make
        // other buttons than those the tabs refer to.
        ChunkyButton[] buttons = [.. pages.Select(page => Tab(page.Caption, page.Icon))];
        var tabs = new Tabs { Buttons = buttons, Chosen = 0 };
        tabs.Changed += onChosen;
        // Index and button are new variables in each pass, so each handler keeps its own number.
        foreach ((int index, ChunkyButton button) in buttons.Index())
            button.Button.Clicked += () => tabs.Chosen = index;

        // A single icon among the pages raises the whole row from 140 to 200.
        return tabs.With(new RowLayout { Spacing = 12f, FillsAlong = true, FillsAcross = true })
            .Sized(980f, buttons.Any(button => button.Icon.Sprite is not null) ? 200f : 140f).Holding(buttons);
    }

    /// <summary>A switch with a sliding knob.</summary>
    public static Toggle Toggle(bool isOn = false, Action<bool>? onChanged = null)
    {
        Image lit = new Image(Theme.PillSprite(Theme.Green, outlined: true)).Stretched()
            .Holding(Icon(Icons.Confirm, 60f).Centred(Anchor.Left, 64f, 0f));
        Image knob = new Image(Theme.RoundSprite(Palette.Cream)).Sized(128f).Centred(0f, -3f);
        // The cross comes first, so the lit pill covers it while shown, and the knob lies over
        // both.
        SceneObject track = Group("Track", Icon(Icons.Close, 52f).Centred(Anchor.Right, -62f, 0f), lit, knob)
            .With(new Image(Theme.TrackSprite)).Stretched(new Margins(0f, 20f));
        var toggle = new Toggle { Mark = lit, IsOn = isOn };
        toggle.Changed += onChanged;
        return toggle.Sized(230f, 140f).With(new SwitchKnob { Knob = knob }).Holding(track);
    }

    /// <summary>A slider from 0 to 1, with an icon on its handle if one is given.</summary>
    public static Slider Slider(Color color, float length = 760f, Sprite? icon = null, UiAxis axis = UiAxis.Horizontal)
    {
        const float Thickness = 140f;
        // Along is 1 on the slider's axis and 0 across it, so one formula serves both directions.
        // With length 760 the size is (760, 140) when horizontal and (140, 760) otherwise.
        Vector2 along = axis == UiAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        Vector2 size = along * length + (Vector2.One - along) * Thickness;
        // Thins the track across the axis only: 140 - 2 * 38 leaves 64.
        Vector2 inset = (Vector2.One - along) * 38f;
        Image bar = new Image(Theme.PillSprite(color)).Stretched(8f);
        Image handle = new Image(Theme.RoundSprite(Theme.Yellow)).Named("Handle").Sized(Thickness);
        if (icon is not null)
            handle.Holding(Icon(icon, 88f).Centred(0f, 8f));

        // The travel group stops 40 short of either end, so a 760 slider has 680 of travel.
        return new Slider { Axis = axis, Bar = bar, Handle = handle }.Sized(size.X, size.Y).Holding(
            new Image(Theme.TrackSprite).Stretched(new Margins(inset.X, inset.Y)).Holding(bar),
            Group("Travel", handle).Stretched(new Margins(along.X, along.Y) * 40f));
    }

    /// <summary>A scrolling column of rows, each as wide as the list. Add more under its <c>Content</c>.</summary>
    public static ScrollView List(float width, float height, params IEnumerable<ISceneNode> rows) =>
        new ScrollView(new ColumnLayout { Spacing = 16f, Padding = 12f, FillsAcross = true, FitsHeight = true }
            .Holding(rows)).Sized(width, height);

    public static Dropdown Dropdown(float width = 520f, params IReadOnlyList<string> options)
    {
        // The right margin of 100 clears the chevron, which is 60 wide, centred 64 from the edge,
        // and so reaches 94 in.
        Label caption = Label("", 48f).Stretched(28f, 32f, 100f, 10f);
        // Background and rows are given as functions, so each call makes new nodes. A row that is
        // not chosen has the same well in a clear colour, which keeps one structure for both.
        return new Dropdown
        {
            Options = options,
            Caption = caption,
            BuildBackground = () => Card(0f, 0f),
            BuildRow = (text, chosen) => Group("Row",
                new Image(Theme.WellSprite, chosen ? Palette.Gold : Color.Clear).Stretched(6f),
                Body(text).Stretched(16f)),
        }.Sized(width, 140f).Holding(Plate(Theme.Blue, 0f, 0f, caption,
            Icon(Icons.Chevron, 60f).Centred(Anchor.Right, -64f, Theme.FaceRise).Turned(0f, 0f, -90f)).Stretched());
    }

    public static TextField TextField(Words placeholder, float width = 720f)
    {
        // Typed text and prompt share these margins and their left alignment, so both start at the
        // same place. The 110 on the right clears the pencil, which reaches 66 + 38 = 104 in.
        var room = new Margins(36f, 4f, 110f, 8f);
        Label typed = new Label { Size = 52f, Color = Palette.Ink, Align = Anchor.Left }.Stretched(room);
        Label prompt = Body(placeholder, align: Anchor.Left).Stretched(room);
        prompt.SetAlpha(0.45f);
        // The ink shape fills the field and the well over it is 6 smaller on each side, which
        // leaves an ink border.
        return new TextField { Label = typed, Placeholder = prompt }.Sized(width, 140f).Holding(
            new Image(Sprite.Rounded(38f), Palette.Ink).Stretched(),
            new Image(Theme.WellSprite).Stretched(6f),
            prompt, typed, Icon(Icons.Pencil, 76f).Centred(Anchor.Right, -66f, 0f));
    }

    private static ChunkyButton Tab(Words caption, Sprite? icon)
    {
        if (icon is not null)
            return ToolButton(caption, icon, Theme.Blue);

        ChunkyButton tab = Button(caption, Theme.Blue);
        // Only a tab without an icon gets the body size; one with an icon keeps the label size of
        // its tool button.
        tab.Label.Size = Theme.BodySize;
        return tab;
    }
}
