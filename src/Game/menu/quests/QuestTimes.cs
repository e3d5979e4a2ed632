namespace SirenStreet.TarvoSDK;

/// <summary>How the quest panel writes the time left: 5:7:9, or 1D 6H from a day on.</summary>
public static class QuestTimes
{
    private const int Day = 86400;
    private const int Hour = 3600;
    private const int Minute = 60;

    public static string Format(int seconds) => seconds >= Day
        ? $"{seconds / Day}D {seconds % Day / Hour}H"
        : $"{seconds / Hour}:{seconds % Hour / Minute}:{seconds % Minute}";
}
