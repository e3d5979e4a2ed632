/*
 * Drives the interface with a simulated finger, wheel and keyboard, and checks who receives the
 * input. Tests either ask Canvas.HitAt what lies under a point, or go through Tap, Drag and LetGo,
 * which step the app so that widgets react. Buttons from AddButton share the clicks counter, which
 * starts at zero because xUnit makes a new instance for each test. Steps within a test build on
 * the state that the earlier ones left.
 */
namespace SirenStreet.Tests;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Middle = Screen.Centre;

    private int clicks;

    [Fact]
    public void The_top_most_blocker_gets_the_pointer()
    {
        // Both buttons lie on the same spot, so the later sibling wins. Each step below then puts
        // something higher on top, until the last one takes everything out of reach.
        Button first = AddButton();
        Button second = AddButton();
        Image cover = new Image().Stretched().Under(Page);
        Assert.Same(second.Object, Canvas.HitAt(Middle));

        cover.BlocksPointer = true;
        Assert.Same(cover.Object, Canvas.HitAt(Middle));

        first.Lifted(1);
        Assert.Same(first.Object, Canvas.HitAt(Middle));

        Button later = new Button().Stretched().Under(Spawn(new Canvas { Order = 1 }));
        Assert.Same(later.Object, Canvas.HitAt(Middle));

        // An alpha of zero takes the later button out, and the page's own fade takes out all that
        // is below it.
        Fade.Of(later).Alpha = 0f;
        Fade.Of(Page).BlocksPointer = false;
        Assert.Null(Canvas.HitAt(Middle));
    }

    [Fact]
    public void Clipping_and_the_cut_out_limit_what_can_be_hit()
    {
        Button button = AddButton().Under(new ClipArea().Sized(100f, 400f).Under(Page));
        // 80 to the right is within the button, which reaches 100 from the middle, but outside the
        // clip, which reaches 50.
        Assert.Null(Canvas.HitAt(Middle + new Vector2(80f, 0f)));

        CutOut shade = new CutOut { Padding = 30f }.Under(Spawn(new Canvas { Order = 5 }));
        shade.FitTo(button);
        Assert.True(button.IsHitAt(Middle));
        // This point is 15 above the button's top edge, where the shade takes the pointer despite
        // its padding.
        Assert.True(shade.IsHitAt(Middle + new Vector2(0f, 115f)));
    }

    [Fact]
    public void Only_a_press_and_release_on_a_working_button_is_a_click()
    {
        Button button = AddButton();
        // Pressing on and letting go outside is no click, and neither is the reverse.
        Drag(Middle, new Vector2(300f, 0f));
        Drag(Middle + new Vector2(300f, 0f), new Vector2(-300f, 0f));

        Drag(Middle, Vector2.Zero, release: false);
        Assert.True(button.IsPressed);
        // Hiding the button drops the press it had, even though it shows again before the finger
        // lifts.
        button.Hidden().Show();
        LetGo();

        button.Interactable = false;
        Tap(Middle);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        // A drag of 40 stays within the button, so it still counts as a click.
        Drag(Middle, new Vector2(40f, 0f));
        Assert.Equal((1, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void A_failing_listener_stops_no_other_and_a_closed_panel_still_took_its_press()
    {
        Button button = new Button(() => throw new InvalidOperationException("jammed")).Sized(200f).Under(Page);
        // This listener comes second, so the panel closes only if the exception from the first one
        // is caught and logged.
        button.Clicked += button.Hide;
        Tap(Middle);

        ExpectError("jammed");
        Assert.False(button.Object.Active);
        // The press belonged to the interface, so the game must not see it as its own in the same
        // frame, even though nothing is left under the finger.
        Assert.True(Pointer.IsOverUi);
        Step();
        Assert.False(Pointer.IsOverUi);
    }

    [Fact]
    public void A_button_in_the_world_is_pressed_where_it_is_seen()
    {
        Camera camera = Spawn(new Camera().At(1f, 2f, -5f).Turned(10f, -5f, 0f));
        Button button = AddButton().Centred(150f, 0f).Under(Spawn(new WorldCanvas(600f, 400f).Turned(30f)));
        // 150 canvas units are 0.75 in the world, and the turn of 30 degrees makes that (0.75 *
        // cos 30, 0, -0.75 * sin 30) = (0.6495, 0, -0.375).
        AssertNear(camera.WorldToScreen(new Vector3(0.6495f, 0f, -0.375f)).XY, button.ScreenCentre);

        Tap(button.ScreenCentre);
        // Just past the corner of the button's bounds, so this tap must miss and the count stays
        // at one.
        Tap(button.ScreenArea.Grown(5f).Max);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_takes_drags_along_it_from_its_buttons_and_leaves_the_others_to_a_pager()
    {
        var events = new List<string>();
        PointerArea pager = new PointerArea().Stretched().Under(Page);
        pager.DragBegan += _ => events.Add("began");
        pager.DragEnded += _ => events.Add("ended");
        ScrollView view = AddList().Under(pager);

        // Mostly sideways, so the vertical list lets the pager have it.
        Drag(Middle, new Vector2(200f, 20f));
        Assert.Equal(["began", "ended"], events);
        Assert.Equal(0f, view.Offset);

        Drag(Middle, new Vector2(0f, 200f));
        StepSeconds(0.1f);
        // The finger moved the list by 200, and what goes beyond that is the glide after letting
        // go.
        Assert.InRange(view.Offset, 250f, 400f);

        // A tap on a gliding list only stops it. The button under the finger is clicked by the
        // next tap.
        Tap(Middle);
        Assert.Equal((0, 2, false), (clicks, events.Count, view.IsMoving));
        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_springs_back_from_its_ends_and_follows_the_wheel()
    {
        ScrollView view = AddList();
        Drag(Middle, new Vector2(0f, -400f), release: false);
        // Past its end the list gives way by less than the 400 that the finger moves.
        Assert.InRange(view.Offset, -200f, -50f);
        LetGo();
        StepSeconds(1f);
        Assert.Equal((0f, false), (MathF.Round(view.Offset), view.IsMoving));

        Finger.Move(Middle);
        Finger.Scroll(-100f);
        StepSeconds(1f);
        // Rows of 3000 in a view of 600 leave 3000 - 600 = 2400 to scroll, and the wheel stops
        // there.
        Assert.Equal((2400f, false), (MathF.Round(view.Offset), view.IsMoving));

        view.Fraction = 0.5f;
        Assert.Equal(1200f, view.Offset, 0.01f);
    }

    [Fact]
    public void A_slider_keeps_its_grip_and_reports_changes_from_code_too()
    {
        var values = new List<float>();
        Image handle = new Image().Sized(120f);
        Slider slider = new Slider { Handle = handle, Max = 10f }.Holding(handle).Sized(500f, 40f).Under(Page);
        slider.Changed += values.Add;

        slider.Value = 5f;
        // Setting the same value again must report nothing, so 5 appears once in the list.
        slider.Value = 5f;
        // The grip is 40 off the handle's middle and must stay so: 100 of 500 units is a fifth of
        // the range, from 5 to 7. Jumping to the finger would give 7.8. With a single frame of
        // movement there is one report.
        Drag(handle.ScreenCentre + new Vector2(40f, 50f), new Vector2(100f, 0f), frames: 1);
        Tap(slider.ScreenPointOf(1f));
        slider.Value = 99f;

        Assert.Equal([5f, 7f, 1f, 10f], values.Select(value => MathF.Round(value)));
        AssertNear(new Vector2(790f, 960f), handle.ScreenCentre);
    }

    [Fact]
    public void A_dropdown_opens_on_its_choice_and_closes_on_a_row_or_outside()
    {
        Dropdown dropdown = new Dropdown { Options = [.. Enumerable.Range(0, 30).Select(n => $"Row {n}")], Value = 20 }
            .Sized(500f, 120f).Anchored(Anchor.Bottom).Under(Page);
        dropdown.Caption = new Label();

        Tap(dropdown.ScreenCentre);
        // Row 21 can only be tapped if the list opens scrolled to the current choice.
        Tap(dropdown.Rows[21].ScreenCentre);
        Assert.Equal((21, "Row 21", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));

        Tap(dropdown.ScreenCentre);
        Tap(new Vector2(20f, 1900f));
        Assert.Equal((21, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Fact]
    public void A_field_takes_typing_only_while_it_has_the_keyboard()
    {
        string? submitted = null;
        TextField field = new TextField { Label = new Label(), Masked = true, MaxLength = 3 }.Sized(400f).Under(Page);
        field.Submitted += text => submitted = text;

        Tap(Middle);
        // The first backspace finds nothing to delete, and the second removes a whole emoji. An
        // emoji counts as one character, so "ab🚓" is full at three and drops c and d. The line
        // break submits and gives up the keyboard, so x goes nowhere.
        Keyboard.Type("\ba🚓\bb🚓cd\nx");
        Assert.Equal(("ab🚓", "•••"), (submitted, field.Label?.Text));
        Assert.Null(Keyboard.Listener);

        Tap(Middle);
        Assert.True(field.HasKeyboard);
        Tap(Vector2.One);
        Assert.Null(Keyboard.Listener);
    }

    private Button AddButton() => new Button(() => clicks++).Sized(200f).Under(Page);

    /// <summary>
    /// One button stretches over all 3000 units of the rows, so the middle of the view is over it
    /// at any offset.
    /// </summary>
    private ScrollView AddList() =>
        new ScrollView(new SceneObject("Rows", AddButton().Stretched()).Sized(0f, 3000f)).Sized(600f).Under(Page);
}
