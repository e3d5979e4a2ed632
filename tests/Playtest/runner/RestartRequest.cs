namespace SirenStreet.Playtest;

/// <summary>Ends this launch of the game and asks for another on the same save.</summary>
internal sealed class RestartRequest : Exception
{
    public const int ExitCode = 75;
}
