namespace SirenStreet.EPassportLevel;

/// <summary>
/// The officer's marker: while the finger is down on the canvas it stamps there, and draws a line from the last
/// point it touched. A finger that does not move only stamps.
/// </summary>
public sealed class Painter : Component
{
    private const float SamePoint = 1e-10f;

    public required PaintReceiver reciever;
    public bool canPaint;
    public float m_PaintingDistance = 2f;
    public float m_Strength = 0.8f;
    public float m_Spacing = 1f;

    private PaintReceiver? m_PaintReceiver;
    private Vector2? m_LastDrawPosition;

    public void Initialize(PaintReceiver newPaintReceiver) => m_PaintReceiver = newPaintReceiver;

    public void CanPaint(bool value) => canPaint = value;

    protected override void OnWake() => Initialize(reciever);

    protected override void OnUpdate()
    {
        if (!canPaint || m_PaintReceiver is null)
            return;

        if (!Pointer.Held || HitAt(Pointer.Position) is not { } uv)
        {
            m_LastDrawPosition = null;
            return;
        }

        if (m_LastDrawPosition is not { } last || Vector2.DistanceSquared(last, uv) < SamePoint)
            m_PaintReceiver.CreateSplash(uv, m_PaintingDistance, m_Strength);
        else
            m_PaintReceiver.DrawLine(last, uv, m_PaintingDistance, m_Strength, m_Spacing);
        m_LastDrawPosition = uv;
    }

    // The canvas's texture coordinate under a point of the screen, when the point is on it.
    private Vector2? HitAt(Vector2 point)
    {
        UiRect frame = m_PaintReceiver!.Object.Rect;
        if (frame.ScreenToLocal(point) is not { } local)
            return null;

        Rectangle area = frame.Area;
        var uv = new Vector2((local.X - area.Min.X) / area.Width, (local.Y - area.Min.Y) / area.Height);
        return uv.X is >= 0f and <= 1f && uv.Y is >= 0f and <= 1f ? uv : null;
    }
}
