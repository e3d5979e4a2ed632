namespace SirenStreet;

/// <summary>
/// The figure at the wheel of a car in the queue. In the suspect's car it is the day's driver, who sweats, and who
/// has to get out before the car is taken apart.
/// </summary>
public sealed class SeatedDriver : Component
{
    public required Person figure;
    public required AracTipi carType;
    public required Look usualLook;
    public required IReadOnlyList<Look> suspects;

    private BorderStage mechanic = null!;

    protected override void OnEnable()
    {
        BorderCheckController.CheckStage stage = BorderCheckController.instance.checkStage;
        bool isSuspect = stage.aracTipi == carType;
        mechanic = stage.stage;
        figure.SetLook(isSuspect ? suspects[DataModel.BorderCheckNumber % suspects.Count] : usualLook);
        figure.Face.Mood = isSuspect ? Mood.Nervous : Mood.Smile;
        figure.Show();
    }

    protected override void OnUpdate()
    {
        if (mechanic.obj.Active)
            figure.Hide();
    }
}
