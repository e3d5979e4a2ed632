/*
 * Takes badges from a fixed pool in turn and flies each from one screen point to another, then
 * hands a number back through a callback. MoveTo starts a flight and files it under its badge; the
 * end of the tween, or a later MoveTo that needs the same badge, calls Complete. Whichever comes
 * first, the callback runs once.
 */
namespace SirenStreet;

/// <summary>Flies pooled badges across the screen. If the pool runs out, the oldest flight lands early.</summary>
public sealed class UIItemSender : Component
{
    private const float FlightSeconds = 2f / 3f;
    private const int Scatter = 50;

    public required Image[] pool;

    private readonly Dictionary<Image, Flight> flights = [];
    private int _sira;

    public static UIItemSender? Instance { get; private set; }

    /// <param name="from">A point on screen, as is <paramref name="to"/>.</param>
    public void MoveTo(Vector2 from, Action<int> onComplete, Vector2 to, int data)
    {
        Image badge = pool[_sira];
        // The old flight must finish before the badge is set up again, since Complete kills the
        // badge's tweens and hides it. Entries stay after landing, and for those Complete does
        // nothing.
        if (flights.TryGetValue(badge, out Flight? old))
            old.Complete();

        var flight = new Flight(badge, onComplete, data);
        flights[badge] = flight;
        badge.Show();
        badge.Rect.AnchoredPosition =
            from - Screen.Centre + new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));
        badge.Object.LocalScale = Vector3.Zero;
        badge.Object.LocalEuler = new Vector3(0f, 0f, Chance.Range(0, 360));
        badge.TweenScale(1f, FlightSeconds / 3f).Eased(Ease.OutBack);
        flight.tween = badge.TweenAnchored(to - Screen.Centre, FlightSeconds).Eased(Ease.Linear).Then(flight.Complete);
        _sira = (_sira + 1) % pool.Length;
    }

    protected override void OnWake() => Instance ??= this;

    private sealed class Flight(Image badge, Action<int> callback, int data)
    {
        public Tween? tween;
        private bool _isCompleted;

        public void Complete()
        {
            if (_isCompleted)
                return;

            // Set before the callback, so that a call back into Complete from there ends at once.
            _isCompleted = true;
            tween?.Kill();
            badge.KillTweens();
            badge.Hide();
            callback(data);
        }
    }
}
