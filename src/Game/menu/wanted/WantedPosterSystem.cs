namespace SirenStreet;

/// <summary>Keeps the record of who was caught. The posters have no screen yet.</summary>
public sealed class WantedPosterSystem : Singleton<WantedPosterSystem>
{
    private const int AtLarge = 0;
    private const int Captured = 1;

    public void Init() { }

    public void SetWantedArrested(WantedPersonEnum wantedPerson)
    {
        if (DataModel.WantedPersonCaptured[(int)wantedPerson] == AtLarge)
            DataModel.WantedPersonCaptured[(int)wantedPerson] = Captured;
    }
}
