namespace SirenStreet.Rescue;

/// <summary>The mark over a foe that has just hit the player, or over a car that is being hit.</summary>
public sealed class EnemyIndicator : Component
{
    public void ResetSystem() => Object.Show();

    public void OnDeath() => Object.Hide();
}
