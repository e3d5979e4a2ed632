/*
 * Checks and measures the engine on a small scene built in code, with no call to GameStart.Begin.
 * Launch sets up the scene and wires the button to a counter; Play then taps, holds and drags as a
 * player would, and compares the counter and the slider with fixed results. Both use the same
 * button, slider and count, so Launch must come first.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// The engine without the game: six walking figures, a few houses and a panel. Variant 1 adds 50,000 objects that
/// are switched off, which must cost nothing.
/// </summary>
public sealed class EngineScenario : Scenario
{
    private const int SleepingObjects = 50_000;

    private readonly Button button = new();
    private readonly Slider slider = new();
    private int clicks;

    public override string Name => "engine";

    public override int Variants => 2;

    public override bool IsListed => false;

    public override void Launch()
    {
        button.Clicked += () => clicks++;
        App.Game.Root.Holding(
            new Camera().At(0f, 3.2f, -9f).Turned(12f, 0f, 0f),
            new Model(Mesh.Of(b => b.Floor(Vector3.Zero, new Vector2(400f), Palette.Grass))) { CastsShadow = false },
            new SceneObject("Houses", Enumerable.Range(0, 3).Select(House)).MergeStatic(),
            new SceneObject("Figures", Enumerable.Range(0, 6).Select(Walker)),
            new Canvas()
                .Holding(new Image(Sprite.Rounded(40f), Palette.Cream).Along(Anchor.Bottom, 380f, 40f, 40f).Holding(
                new Label("Engine", 64f) { Color = Palette.Ink }.Centred(0f, 120f),
                new Image(Sprite.Rounded(30f), Palette.Green).Sized(400f, 150f).Centred(-250f, -60f).With(button),
                new Image(Sprite.Rounded(30f), Palette.Navy).Sized(400f, 80f).Centred(250f, -60f).With(slider))));
    }

    public override void Play(Player player)
    {
        // Variant 0 makes this loop run zero times and variant 1 makes it run 50,000 times. The
        // objects are added before the meter enters its loading phase.
        for (int i = 0; i < player.Variant * SleepingObjects; i++)
            new Animator().Hidden().Under(App.Game.Root);

        player.Measure(MeterPhase.Loading);
        player.Wait(1f);
        player.Measure(MeterPhase.Playing);
        player.Tap(button);
        player.Hold(Sight.PointOf(button), 1f);
        // The drag must carry the slider to its full value, as the check at the end expects 1.
        player.Drag(Sight.PointOf(slider), Sight.PointOf(slider) + new Vector2(260f, 0f));
        player.Wait(6f);
        player.Shot("The test scene");

        // One click comes from the tap and one from the one-second hold, so a long press must
        // count too.
        Player.Expect(2, clicks, "the clicks");
        Player.Expect(1f, slider.Value, "the slider");
    }

    /// <summary>
    /// Numbers 0, 1 and 2 stand at x = -7, 0 and 7.
    /// </summary>
    private static Model House(int number) => TestStreet.House(Cars.Colours[number]).At(7f * (number - 1), 0f, 16f);

    /// <summary>
    /// Three columns, each figure one unit deeper than the last: number 4 has 4 % 3 = 1, so it
    /// stands at x = 0, z = 4.
    /// </summary>
    private static Person Walker(int number)
    {
        Person walker = People.Make(Cast.Civilians[number]).At(number % 3 * 1.5f - 1.5f, 0f, number).Turned(160f);
        walker.Animator.StartingIn(nameof(Clips.Walk));
        return walker;
    }
}
