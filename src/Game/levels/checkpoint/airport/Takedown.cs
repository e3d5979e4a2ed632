namespace SirenStreet;

/// <summary>The moves that the airport's cops share when they take someone down.</summary>
public static class Takedown
{
    /// <summary>
    /// Leaps from the cop's start to the traveller's side, in an arc, so that the bodies meet as the blow lands.
    /// </summary>
    public static void Lunge(SceneObject cop, SceneObject traveller, float side, float seconds = 1f)
    {
        Vector3 contact = traveller.Position + new Vector3(0.55f * side, 0f, 0f);
        cop.TweenPosition(Axis.X, contact.X, seconds).Eased(Ease.InOutQuad);
        cop.TweenPosition(Axis.Z, contact.Z, seconds).Eased(Ease.InOutQuad);
        float ground = cop.Position.Y;
        cop.TweenPosition(Axis.Y, ground + 0.7f, seconds / 2f).Delayed(seconds * 0.1f).Eased(Ease.OutQuad)
            .Then(() => cop.TweenPosition(Axis.Y, ground, seconds * 0.4f).Eased(Ease.InQuad));
    }
}
