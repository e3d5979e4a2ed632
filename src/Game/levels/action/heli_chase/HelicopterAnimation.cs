using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>The main rotor: it runs up from standing once the engine starts, to a blur at full speed.</summary>
public sealed class HelicopterAnimation : Component, IResetable
{
    private const float BlurOpacity = 0.12f;

    // At speed the blades are seen only as the faint disc: drawn solid, they would stand still in every picture,
    // a great black cross over the body.
    private const float BladesAtSpeed = 0.2f;

    public required SceneObject motor;

    /// <summary>The tail rotor, which turns across the main one, twice as fast.</summary>
    public SceneObject? tail;

    /// <summary>A faint disc that the blades become at speed.</summary>
    public Model? blur;

    /// <summary>The blades, which fade as the disc comes up.</summary>
    public Model? blades;

    /// <summary>Degrees a second.</summary>
    public float maxSpeed = 1900f;
    public float minSpeed = 90f;

    /// <summary>Degrees a second, gained each second.</summary>
    public float speedScaleSpeed = 900f;

    public float speed;
    public float rot;
    public bool startEngine;

    public void StartEngine(bool value) => startEngine = value;

    public void Reseting()
    {
        startEngine = false;
        speed = 0f;
        rot = 0f;
        motor.LocalRotation = Quaternion.Identity;
        tail?.LocalRotation = Quaternion.Identity;
        blur?.Tint = Color.White.WithAlpha(0f);
        blades?.Tint = Color.White;
    }

    protected override void OnPhysicsStep()
    {
        if (!startEngine)
            return;

        float step = Time.Delta;
        speed = Math.Clamp(speed + step * speedScaleSpeed, minSpeed, maxSpeed);
        rot = (rot + step * speed) % 360f;
        motor.LocalRotation = Quaternion.Euler(0f, rot, 0f);
        tail?.LocalRotation = Quaternion.Euler(2f * rot, 0f, 0f);
        float spin = speed / maxSpeed;
        blur?.Tint = Color.White.WithAlpha(BlurOpacity * spin);
        blades?.Tint = Color.White.WithAlpha(Maths.Blend(1f, BladesAtSpeed, spin * spin));
    }
}
