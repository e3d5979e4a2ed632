using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>
/// Sends out and draws particles. They move whether or not anything is drawn, and roll their own dice.
/// Playing, stopping and clearing also reach the particles on objects below this one.
/// </summary>
public sealed partial class Particles : Component
{
    private readonly List<Particle> alive = [];
    private Dice? dice;
    private bool emitting;
    private float roundTime;
    private float owed;
    private Vector3 lastPlace;

    public Particles() { }

    public Particles(ParticleSettings settings) => Settings = settings;

    /// <summary>A particle ended on what <see cref="HitTest"/> found.</summary>
    public event Action<SceneObject>? Hit;

    public ParticleSettings Settings { get; set; } = new();

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Asked what lies between a particle's last place in the world and its next.</summary>
    public Func<Vector3, Vector3, SceneObject?>? HitTest { get; set; }

    /// <summary>Whether particles are still being sent out, or any are alive.</summary>
    public bool IsPlaying => emitting || alive.Count > 0;

    public int Count => alive.Count;

    // Seeded late, so that two of one kind differ and yet a run can be repeated.
    private Dice Dice => dice ??= new Dice(Time.Frame * 7919 + World.ParticleSeeds++);

    private float Scale => Settings.FollowObject ? 1f : MathF.Abs(Object.Scale.Y);

    /// <summary>Begins a round, leaving alone the particles that are alive. A running loop just goes on.</summary>
    public void Play() => Reach(Object, static particles => particles.Begin());

    /// <summary>Sends out no more. Those that are alive live out their time.</summary>
    public void Stop() => Reach(Object, static particles => particles.emitting = false);

    /// <summary>Removes those that are alive.</summary>
    public void Clear() => Reach(Object, static particles => particles.alive.Clear());

    /// <summary>Sends some out now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(Object.Position);
    }

    protected override void OnEnable()
    {
        if (OverlayOrder is null)
            World.FlatDrawables.Add(this);
        else
            World.Overlays.Add(this);

        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        World.FlatDrawables.Remove(this);
        World.Overlays.Remove(this);
        emitting = false;
        alive.Clear();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Settings.IgnoreTimeScale ? Time.FrameLength : Time.Delta;
        if (!IsPlaying || seconds <= 0f)
            return;

        Move(seconds);
        if (emitting)
            RunRound(seconds);
    }

    private static void Reach(SceneObject member, Action<Particles> act)
    {
        for (int i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Particles particles)
                act(particles);
        }

        for (int i = 0; i < member.Children.Count; i++)
            Reach(member.Children[i], act);
    }

    private void Begin()
    {
        if (!IsRunning || (emitting && Settings.Loops))
            return;

        (emitting, roundTime, owed) = (true, 0f, 0f);
    }

    // The first burst waits for the late update, so whoever shows an effect may still move it into place.
    private void RunRound(float seconds)
    {
        if (roundTime == 0f)
        {
            lastPlace = Object.Position;
            Emit(Settings.Burst);
        }

        for (int i = 0; i < Settings.LaterBursts.Count; i++)
        {
            (float due, int count) = Settings.LaterBursts[i];
            if (due >= roundTime && due < roundTime + seconds)
                Emit(count);
        }

        // Spread along the way travelled, so that a fast car leaves a streak of smoke and not a row of clumps.
        owed += Settings.Rate * seconds;
        for (int count = (int)owed; owed >= 1f; owed--)
            Spawn(Vector3.Lerp(Object.Position, lastPlace, ((int)owed - 1f) / count));

        lastPlace = Object.Position;
        roundTime += seconds;
        if (roundTime >= Settings.Duration)
            (emitting, roundTime) = (Settings.Loops, 0f);
        else if (Settings is { Loops: false, Rate: 0f, LaterBursts.Count: 0 })
            emitting = false;
    }

    private void Spawn(Vector3 place)
    {
        ParticleSettings settings = Settings;
        if (alive.Count >= settings.Limit)
            return;

        var inBox = new Vector3(Dice.Value() - 0.5f, Dice.Value() - 0.5f, Dice.Value() - 0.5f);
        Vector3 offset = Dice.InsideSphere() * settings.Radius + inBox * settings.Box;
        Quaternion turn = settings.FollowObject ? Quaternion.Identity : Object.Rotation;
        alive.Add(new Particle
        {
            Position = (settings.FollowObject ? Vector3.Zero : place) + turn * offset * Scale,
            Velocity = turn * RollDirection() * settings.Speed.Roll(Dice) * Scale,
            Color = Dice.Pick(settings.Colors),
            Life = settings.Life.Roll(Dice),
            Size = settings.Size.Roll(Dice) * Scale,
            Angle = settings.Angle.Roll(Dice),
            Spin = settings.Spin.Roll(Dice),
            Tumble = settings.Tumble.Roll(Dice),
        });
    }

    private Vector3 RollDirection()
    {
        Vector3 axis = Settings.Direction.Unit;
        float along = Dice.Range(Maths.Cos(Settings.Cone.Min), Maths.Cos(Settings.Cone.Max));
        if (OverlayOrder is not null)
        {
            float stray = Settings.Cone.Roll(Dice);
            return Quaternion.About(Vector3.UnitZ, Dice.Odds(0.5f) ? stray : -stray) * axis;
        }

        Vector3 aside = Quaternion.About(axis, Dice.Range(0f, 360f)) * axis.AnyPerpendicular();
        return axis * along + aside * MathF.Sqrt(MathF.Max(0f, 1f - along * along));
    }

    private void Move(float seconds)
    {
        Vector3 down = Settings.FollowObject ? Object.Rotation.Inverted * Vector3.Down : Vector3.Down;
        Vector3 fall = down * (Settings.Gravity * Scale * seconds);
        float kept = MathF.Exp(-Settings.Drag * seconds);
        for (int i = 0; i < alive.Count; i++)
        {
            ref Particle particle = ref CollectionsMarshal.AsSpan(alive)[i];
            Vector3 from = particle.Position;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
            if (HitTest?.Invoke(ToWorld(from), ToWorld(particle.Position)) is not { } target)
                continue;

            // The handler may clear these particles or switch them off, so nothing of them is touched after it.
            particle.Age = particle.Life;
            Hit?.Invoke(target);
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Vector3 ToWorld(Vector3 point) => Settings.FollowObject ? Object.PointToWorld(point) : point;
}
