namespace SirenStreet;

/// <summary>Keeps the lamp, the officer who swings it and its beam pointed at the spot.</summary>
public sealed class Searchlight : Component
{
    private const float LensDistance = 0.45f;

    public required SceneObject spot;
    public required SceneObject lamp;
    public required Line beam;

    protected override void OnLateUpdate()
    {
        Object.LookAt(spot.Position with { Y = Object.Position.Y });
        lamp.LookAt(spot.Position);
        beam.Stretch(lamp.Position + lamp.Forward * LensDistance, spot.Position + Vector3.Up * 0.6f);
    }
}
