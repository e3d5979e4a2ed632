namespace SirenStreet.BombDefuseLevel;

public sealed class BombButton : Component
{
    public const int Enter = -1, Delete = -2;

    /// <summary>A digit, <see cref="Enter"/> or <see cref="Delete"/>.</summary>
    public required int id;
}
