namespace SirenStreet.Engine;

/// <summary>One world's time. The rules read it through <see cref="Time"/>.</summary>
internal sealed class Timeline
{
    // Keeps a tiny physics step at full time scale from freezing the game.
    private const int MaxStepsPerFrame = 16;

    private double unsimulated;

    public float Scale { get; set; } = 1f;
    public float PhysicsStep { get; set; } = Time.DefaultPhysicsStep;
    public float Delta { get; private set; } = Time.FrameLength;
    public double Elapsed { get; private set; }
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far game time has run into the next physics step, 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(unsimulated / PhysicsStep));

    public void BeginFrame()
    {
        Frame++;
        Delta = Time.FrameLength * Scale;
        Elapsed += Delta;
        unsimulated = Math.Min(unsimulated + Delta, MaxStepsPerFrame * PhysicsStep);
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = PhysicsStep > 0f && unsimulated >= PhysicsStep;
        if (InPhysicsStep)
            unsimulated -= PhysicsStep;
        return InPhysicsStep;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
