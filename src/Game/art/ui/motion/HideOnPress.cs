namespace SirenStreet.Art;

/// <summary>Puts a hint away as soon as the player has taken it.</summary>
public sealed class HideOnPress : Component
{
    protected override void OnUpdate()
    {
        if (Pointer.Held)
            this.Hide();
    }
}
