namespace SirenStreet;

/// <summary>Gives a car the mesh with a hiding place cut into it, for as long as this is shown.</summary>
public sealed class AlteredCar : Component
{
    private const float LiftHeight = 9f;
    private const float DropHeight = 2f;
    private const float LiftSeconds = 1f;

    public required Model car;
    public required Mesh whole;
    public required Mesh altered;

    /// <summary>The roof and windows, where they have to come off to let the camera in.</summary>
    public SceneObject? top;

    public void LowerTop()
    {
        if (!IsRunning || top is null)
            return;

        top.At(Vector3.Up * DropHeight).Show();
        top.TweenLocalPosition(Vector3.Zero, LiftSeconds).Eased(Ease.OutBounce);
    }

    protected override void OnEnable()
    {
        car.Mesh = altered;
        if (top is null)
            return;

        top.At(Vector3.Zero).Show();
        top.TweenLocalPosition(Vector3.Up * LiftHeight, LiftSeconds).Then(top.Hide);
    }

    protected override void OnDisable()
    {
        car.Mesh = whole;
        top?.KillTweens();
    }
}
