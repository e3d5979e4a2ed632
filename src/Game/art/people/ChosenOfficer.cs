namespace SirenStreet.Art;

/// <summary>
/// Dresses the figure or the close-up hand on its object as the player's officer, whenever it is shown.
/// </summary>
public sealed class ChosenOfficer : Component
{
    public static Look Look => Officers.All[DataModel.SelectedCharacter];

    public static Person Figure(Mood mood = Mood.Neutral) => People.Officer(0, mood).With(new ChosenOfficer());

    public static CloseHand Hand(Side side = Side.Right) =>
        CloseHand.Make(Officers.All[0], side).With(new ChosenOfficer());

    protected override void OnEnable()
    {
        Object.Find<Person>()?.SetLook(Look);
        Object.Find<CloseHand>()?.SetLook(Look);
    }
}
