using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>The main rotor: it runs up from standing once the engine starts, to a blur at full speed.</summary>
public sealed class HelicopterAnimation : Component, IResetable
{
    private const float BlurOpacity = 0.22f;

    public required SceneObject motor;

    /// <summary>The tail rotor, which turns across the main one, twice as fast.</summary>
    public SceneObject? tail;

    /// <summary>A faint disc that the blades become at speed.</summary>
    public Model? blur;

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
        blur?.Tint = Color.White.WithAlpha(BlurOpacity * speed / maxSpeed);
    }
}
