namespace SirenStreet;

/// <summary>Builds its own texts. List it in <see cref="LocalizatorDataManager.relocalizeHolders"/>.</summary>
public interface ILocalizator
{
    void ReLocalize();
}
