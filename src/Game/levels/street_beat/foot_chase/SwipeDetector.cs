namespace SirenStreet.Beatwalk;

/// <summary>Turns a quick drag into a dodge. A press that barely moves is no swipe, however fast it is.</summary>
public sealed class SwipeDetector : Component
{
    private const float ShortestSwipe = 50f;

    /// <summary>The slowest swipe, in pixels a second of game time.</summary>
    public float throwForce = 5f;

    /// <summary>A touch held this long counts as released.</summary>
    public float waitTime = 0.4f;

    public bool isActive;
    public bool isDown;
    public SwiperDir swiperDir = SwiperDir.down;

    private Vector2 startPos, endPos, direction;
    private float touchTimeStart, timeInterval;
    private CharController myCharController = null!;

    public void OnInit(CharController cop)
    {
        myCharController = cop;
        (isDown, swiperDir) = (false, SwiperDir.down);
    }

    public void OnInputDown() => (touchTimeStart, startPos, isDown) = (Time.Now, Pointer.Position, true);

    public void OnInputUp()
    {
        isDown = false;
        endPos = Pointer.Position;
        direction = endPos - startPos;
        timeInterval = MathF.Max(Time.Now - touchTimeStart, 1e-4f);
        if (direction.Length() < ShortestSwipe || direction.Length() / timeInterval <= throwForce)
            return;

        swiperDir = MathF.Abs(direction.X) > MathF.Abs(direction.Y)
            ? direction.X > 0f ? SwiperDir.right : SwiperDir.left
            : direction.Y > 0f ? SwiperDir.up : SwiperDir.down;
        myCharController.PlayDodgeAnim(swiperDir);
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            isDown = false;
            return;
        }

        if (Pointer.Pressed)
            OnInputDown();
        if (!isDown)
            return;

        if (Pointer.Released || !Pointer.Held)
            OnInputUp();
        else if (Time.Now - touchTimeStart >= waitTime)
            OnInputUp();
    }
}
