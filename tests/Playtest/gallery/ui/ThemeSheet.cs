/*
 * Tries out the interface widgets on eight mock screens, each photographed over a small street
 * scene. A static method builds each screen as a Canvas; Fill calls them in turn, stages the
 * canvas with a car and two figures, lets the clock run and takes the shot. Setting and Filled are
 * helpers that the builders use inside their layout expressions.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>Mock screens that between them use every widget of the theme.</summary>
public sealed class ThemeSheet : GallerySheet
{
    public override string Name => "theme";

    public override (int Width, int Height) TileSize => (540, 960);

    public override int Columns => 4;

    public override void Fill(Studio studio)
    {
        foreach (Func<Canvas> build in new[] { Decision, Tools, Home, Reward, Settings, Wardrobe, Hints, Meters })
        {
            Canvas screen = build();
            studio.Stage(new SceneObject("Street", screen,
                Cars.Make(PoliceCars.Patrol).At(1.2f, 0f, 4f).Turned(215f),
                People.Officer(0, Mood.Smile).At(-0.6f, 0f, 0f).Turned(160f),
                People.Make(Cast.Burglar, Mood.Nervous).At(0.7f, 0f, 0.4f).Turned(205f)));
            // Delegates made from the same static method compare equal, so this picks out one
            // screen. The bubble belongs to the world, not the canvas: it shares the burglar's x
            // and z, 2 above his feet, and must move with him.
            if (build == Tools)
                Ui.WorldBubble("I was only borrowing it!").At(0.7f, 2f, 0.4f).Under(App.Game.Root);

            studio.Aim(new Vector3(0f, 2.4f, -6f), new Vector3(0f, 1.1f, 0f), 48f);
            Studio.Run(1.15f);
            // The caption is the name the builder gave to Ui.Screen, so the picture from Wardrobe
            // is called "list".
            studio.Shoot(screen.Object.Name);
        }
    }

    private static Canvas Decision() => Ui.Screen("decision", UiOrder.Level,
        Ui.TopRow("Status", Filled(Ui.Bar(Theme.Green, icon: Icons.Cuffs), 0.66f, "2 / 3")),
        Ui.Bubble("He looks nervous, and his trunk is ticking...", tailAt: 0.7f).Anchored(Anchor.Top, 0f, -330f),
        Ui.BottomRow("Decisions",
            Ui.Button("LET GO", Icons.ThumbUp, Theme.Green),
            Ui.Button("ARREST", Icons.Cuffs, Theme.Red).Holding(Ui.Hand())));

    /// <summary>
    /// The locked button and the ticket badge need a further step once made, so they are built
    /// before the layout. The Detector keeps a plain video badge, which puts both states of the
    /// badge in one picture.
    /// </summary>
    private static Canvas Tools()
    {
        ChunkyButton locked = Ui.ToolButton("Tank", Icons.Tank, Theme.Green).Holding(Ui.LockBadge("Lvl.12"));
        locked.Grey = 1f;
        VideoBadge tickets = Ui.VideoBadge();
        tickets.ShowTickets(3);
        return Ui.Screen("tools", UiOrder.Level,
            Filled(Ui.Dial(Theme.Yellow), 0.7f, "24").Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Ui.Pill("Level 7").Anchored(Anchor.Top, 0f, -70f),
            Ui.Hint(Gesture.Sideways, "Hold and drag to search").Centred(0f, -150f),
            Ui.BottomRow("Tools",
                Ui.ToolButton("Flashlight", Icons.Flashlight, Theme.Blue),
                Ui.ToolButton("Detector", Icons.Detector, Theme.Purple).Holding(Ui.VideoBadge()),
                Ui.ToolButton("Dog", Pictures.Of(DogBreed.Shepherd), Theme.Yellow).Holding(tickets),
                locked));
    }

    /// <summary>
    /// Offsets count from the named anchor with y up, so they are negative from the top and
    /// positive from the bottom. The play button, 210 high and centred at 420, ends at 315 and
    /// clears the tabs, which reach 20 + 230 = 250.
    /// </summary>
    private static Canvas Home() => Ui.Screen("home", UiOrder.Home,
        Ui.TopRow("Purse", Ui.Counter(Icons.Coin, 12_250), Ui.Counter(Icons.Diamond, 12), Ui.Counter(Icons.Xp, 140)),
        Ui.Column("Left", Ui.RoundButton(Icons.Quests, Theme.Purple).Holding(Ui.AlertDot()),
            Ui.RoundButton(Icons.Calendar, Theme.Yellow)).Anchored(Anchor.TopLeft, Theme.Margin, -220f),
        Ui.Column("Right", Ui.RoundButton(Icons.Gear, Theme.Blue), Ui.RoundButton(Icons.Wanted, Theme.Red))
            .Anchored(Anchor.TopRight, -Theme.Margin, -220f),
        Ui.Button("PLAY", Icons.Play, Theme.Green).Sized(560f, 210f).Centred(Anchor.Bottom, 0f, 420f).Pulsing(),
        Ui.Tabs(null, ("Shop", Icons.Shop), ("Home", Icons.Home), ("Gear", Icons.Wardrobe), ("Cases", Icons.CrimeBoard),
            ("League", Icons.Trophy)).Sized(1040f, 230f).Anchored(Anchor.Bottom, 0f, 20f));

    /// <summary>
    /// Rays, glow, chest and sparkle share the centre (0, 170) and must move together. The sparkle
    /// takes an order one above the screen's own, to be drawn over the chest.
    /// </summary>
    private static Canvas Reward() => Ui.Screen("reward", UiOrder.Panels,
        Ui.Backdrop(),
        Ui.Rays(1000f).Centred(0f, 170f),
        Ui.Glow(700f).Centred(0f, 170f),
        Ui.Icon(Icons.Chest, 420f).Centred(0f, 170f).Bobbing(),
        Effects.ScreenSparkle(UiOrder.Panels + 1, 340f).At(0f, 170f, 0f),
        Ui.Ribbon("CASE CLOSED!", Theme.Red, 980f).Centred(0f, 620f),
        Ui.Title($"+150 {Inline.Coin}  +1 {Inline.Diamond}").Centred(0f, -220f),
        Ui.Button("CLAIM x3", Theme.Yellow).Centred(0f, -500f).Holding(Ui.VideoBadge()),
        Ui.TextButton("No thanks").Centred(0f, -690f),
        Effects.ScreenConfetti());

    private static Canvas Settings() => Ui.Screen("settings", UiOrder.Popups,
        Ui.Popup("Settings", 1300f, () => { }, Ui.Column("Rows",
            Setting(Icons.Sound, "Sound", Ui.Toggle(isOn: true)),
            Setting(Icons.Vibration, "Vibration", Ui.Toggle()),
            Setting(Icons.Globe, "Language", Ui.Dropdown(380f, "English", "Deutsch")),
            Ui.TextField("Your name", 840f),
            Ui.Slider(Theme.Blue, icon: Icons.Magnifier).Named("Zoom"),
            Ui.Button("OK", Theme.Green))));

    /// <summary>
    /// Icon and name hang from the left edge and the control from the right, so controls of
    /// different widths line up. A 380 wide dropdown starts at 840 - 24 - 380 = 436, which limits
    /// the length of the name.
    /// </summary>
    private static Image Setting(Sprite icon, string name, ISceneNode control) => Ui.Well(840f, 170f,
        Ui.Icon(icon).Anchored(Anchor.Left, 24f),
        Ui.Body(name, 52f, Anchor.Left).Anchored(Anchor.Left, 160f),
        control.Anchored(Anchor.Right, -24f, -4f));

    /// <summary>
    /// The bar's fill falls with the place, from 1 for the first to 0.09 for the sixth, and is
    /// positive only for those six. In the 840 wide row the bar runs from 210 to 550 and the button
    /// starts at 594.
    /// </summary>
    private static Canvas Wardrobe() => Ui.Screen("list", UiOrder.Popups,
        Ui.Popup("League", 1500f, null,
            Ui.Tabs(null, ("Daily", null), ("Weekly", null), ("VIP", null)).Along(Anchor.Top, 140f),
            Ui.List(840f, 1150f, Officers.All.Select((look, place) => Ui.Well(0f, 190f,
                Ui.Icon(Pictures.Portrait(look, Mood.Smile), 180f).Anchored(Anchor.BottomLeft, 16f),
                Ui.Body($"Officer {place + 1}", align: Anchor.Left).Anchored(Anchor.Left, 210f, 36f),
                Filled(Ui.Bar(Theme.Blue, 340f, 54f), 1f - place / 5.5f, "").Anchored(Anchor.Left, 210f, -40f),
                Ui.Button($"50 {Inline.Coin}", Theme.Green).Sized(230f, 140f).Anchored(Anchor.Right, -16f, -6f))))
                .Anchored(Anchor.Bottom)));

    /// <summary>
    /// Drag and Swipe take a direction, in which UnitY points up and -UnitX left.
    /// </summary>
    private static Canvas Hints() => Ui.Screen("hints", UiOrder.Level,
        Ui.Hint(Gesture.Tap, "Tap").Centred(-300f, 740f),
        Ui.Hint(Gesture.Hold, "Hold").Centred(220f, 740f),
        Ui.Hint(Gesture.Drag(Vector2.UnitY), "Drag up").Centred(-300f, 100f),
        Ui.Hint(Gesture.Circle, "Turn").Centred(220f, 100f),
        Ui.Hint(Gesture.Swipe(-Vector2.UnitX), "Swipe").Centred(0f, -540f));

    private static Canvas Meters()
    {
        Slider[] sliders = [Ui.Slider(Theme.Green), Ui.Slider(Theme.Red, 600f, Icons.Key, UiAxis.Vertical)];
        (sliders[0].Value, sliders[1].Value) = (1f, 0.4f);
        // Shows widgets near their limits: a slider at its end, a bar only 0.05 full, and one long
        // word without a space on a 600 wide button.
        return Ui.Screen("meters", UiOrder.Level, Ui.Column("All",
            Ui.Ribbon("New rank", Theme.Purple),
            Ui.Row("Pills", Ui.Pill("NEW", Theme.Red, 200f), Ui.Pill($"{Inline.Clock} 2h 14m"),
                Ui.Pill("VIP", Theme.Yellow)),
            Filled(Ui.Bar(Theme.Red, icon: Icons.Heart), 0.05f, ""),
            sliders[0],
            Ui.Row("Dials", sliders[1], Filled(Ui.Dial(Theme.Green, 300f, Icons.Siren), 0.4f, ""),
                Ui.Card(380f, 480f, Ui.Icon(Pictures.Of(PoliceCars.Patrol), 330f).Centred(0f, 60f),
                    Ui.Body("Patrol car").Centred(0f, -150f))),
            Ui.Button("Führerscheinkontrolle", Icons.IdCard, Theme.Purple).Sized(600f, Theme.ButtonHeight),
            Ui.Button("Unavailable", Theme.Grey)));
    }

    /// <summary>
    /// Changes the meter it is given and returns that same one, so that a call can sit inside a
    /// layout. An empty text leaves the label blank.
    /// </summary>
    private static Meter Filled(Meter meter, float value, string text)
    {
        (meter.Value, meter.Label.Text) = (value, text);
        return meter;
    }
}
