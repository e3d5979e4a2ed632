namespace SirenStreet.TankLevel;

/// <summary>
/// The tank's rocket: flies straight and fast, and blows up on the first thing it meets, or after two seconds. The
/// lines across the road that set the traffic going and the finish are not things: it flies through them.
/// </summary>
public sealed class TankRocket : Component
{
    public const float moveSpeed = 250f;
    public const int damage = 34;

    private const float MostSeconds = 2f;
    private const float LowestHeight = 0.5f;

    public const string EnemyTag = "EnemyCar";
    public const string CarTag = "Car";
    public const string MissileTag = "Missile";

    public required TankGameManager gameManager;
    public required SceneObject model;
    public required Particles explosion;

    /// <summary>What it meets things with: on only while it flies, so that a spent rocket knocks no car over.</summary>
    public required Collider nose;

    public Vector3 direction;
    public bool isFired;
    public float lifeTime;

    /// <summary>Exploded: later meetings are ignored.</summary>
    public bool isDone;

    public void Fire(Vector3 towards)
    {
        direction = towards;
        isFired = true;
        lifeTime = 0f;
        isDone = false;
        nose.Enabled = true;
        model.Show();
        explosion.Stop();
        explosion.Clear();
    }

    /// <summary>Back in the rack, unseen: neither flying nor burning.</summary>
    public void Stow()
    {
        isFired = false;
        isDone = true;
        nose.Enabled = false;
        model.Hide();
        explosion.Stop();
        explosion.Clear();
        Object.Hide();
    }

    protected override void OnPhysicsStep()
    {
        if (!isFired)
            return;

        lifeTime += Time.Delta;
        Object.Position += direction * moveSpeed * Time.Delta;
        if (lifeTime > MostSeconds || Object.Position.Y < LowestHeight)
            Explode();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDone || !isFired || other.IsTrigger)
            return;

        switch (other.Tag)
        {
            case EnemyTag:
                Explode();
                other.Object.Find<TankDamageGetter>()?.TakeDamage(damage);
                GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
                break;
            case CarTag:
                Explode();
                GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
                break;
            default:
                Explode();
                break;
        }
    }

    private void Explode()
    {
        isFired = false;
        isDone = true;
        nose.Enabled = false;
        model.Hide();
        explosion.Play();
        SoundManager.instance.Play(WhichSound.Explosion);
        TarvoSDK.Helper.Vibrate(VibrationType.Hard);
        gameManager.ShakeCam();
    }
}
