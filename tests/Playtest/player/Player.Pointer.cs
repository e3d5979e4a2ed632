namespace SirenStreet.Playtest;

public sealed partial class Player
{
    public const float ReactionTime = 0.25f;

    /// <summary>In pixels a second.</summary>
    public const float TopSpeed = 3000f;

    private const float TapLength = 0.05f;
    private const float UsualSpeed = 1200f;

    /// <summary>Where the pointer is.</summary>
    public Vector2 Finger { get; private set; }

    public bool IsPressing { get; private set; }

    /// <summary>How many times the finger has gone down.</summary>
    public int Presses { get; private set; }

    /// <summary>Fails the run if the thing is hidden, off screen or covered.</summary>
    public void Tap(ISceneNode thing)
    {
        Press(thing);
        Wait(TapLength);
        Release();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Wait(TapLength);
        Release();
    }

    /// <summary>Taps the thing if it can be pressed, and still can after a moment's reaction.</summary>
    public bool TryTap(ISceneNode thing)
    {
        if (!TryPress(thing))
            return false;

        Wait(TapLength);
        Release();
        return true;
    }

    /// <summary>Presses the thing if it can be pressed, and still can after a moment's reaction.</summary>
    public bool TryPress(ISceneNode thing)
    {
        if (!Sight.CanPress(thing))
            return false;

        React();
        if (!Sight.CanPress(thing))
            return false;

        Touch(Sight.PointOf(thing));
        return true;
    }

    /// <summary>Taps the button of a panel that shows one of the <see cref="Texts"/>, if it can be pressed.</summary>
    /// <param name="times">More than once is an impatient player, whom only the first press may serve.</param>
    public bool TryTap(ISceneNode panel, int text, int times = 1)
    {
        if (Sight.ButtonSaying(text, panel) is not { } button || !TryTap(button))
            return false;

        TapAgain(times - 1);
        return true;
    }

    /// <summary>
    /// Presses as fast as a finger can, wherever the thing stood at first and whatever becomes of it.
    /// </summary>
    public void Hammer(ISceneNode thing, int times = 6)
    {
        Tap(thing);
        TapAgain(times - 1);
    }

    public void Hammer(Vector2 point, int times = 6)
    {
        Tap(point);
        TapAgain(times - 1);
    }

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Release();
    }

    public void HoldUntil(Vector2 point, Func<bool> condition, string what, float seconds = Patience)
    {
        Press(point);
        WaitUntil(condition, what, seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float speed = UsualSpeed)
    {
        Press(from);
        MoveTo(to, speed);
        Release();
    }

    public void Press(ISceneNode thing)
    {
        React();
        if (Sight.Obstacle(thing) is { } obstacle)
            throw new PlaytestFailure($"{thing.Object.Path} cannot be pressed: {obstacle}.");
        Touch(Sight.PointOf(thing));
    }

    public void Press(Vector2 point)
    {
        React();
        Touch(point);
    }

    public void MoveTo(Vector2 point, float speed = UsualSpeed)
    {
        while (Finger != point)
            MoveTowards(point, speed);
    }

    /// <summary>One frame's worth of movement, for steering after something that moves.</summary>
    public void MoveTowards(Vector2 point, float speed = TopSpeed)
    {
        float reach = MathF.Min(speed, TopSpeed) * Time.FrameLength;
        Finger = Vector3.MoveTowards(Finger.WithZ(0f), point.WithZ(0f), reach).XY;
        run.Hand.Move(Finger);
        run.Step();
    }

    public void Release()
    {
        if (!IsPressing)
            return;

        IsPressing = false;
        run.Hand.Release(Finger);
        run.Step();
    }

    public void Type(string text)
    {
        foreach (char letter in text)
        {
            run.Hand.Type($"{letter}");
            Wait(2f * TapLength);
        }
    }

    private void TapAgain(int times)
    {
        for (int i = 0; i < times; i++)
        {
            Wait(TapLength);
            Touch(Finger);
            Release();
        }
    }

    private void React()
    {
        Release();
        Wait(ReactionTime);
    }

    private void Touch(Vector2 point)
    {
        Expect(Screen.Contains(point), $"the press at {point} to be on the screen");
        (Finger, IsPressing) = (point, true);
        Presses++;
        run.Hand.Press(point);
        run.Step();
    }
}
