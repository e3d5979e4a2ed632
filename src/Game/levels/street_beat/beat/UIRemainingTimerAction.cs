namespace SirenStreet.Beatwalk;

/// <summary>Passes the end of the resisting passer-by's countdown on to the panels.</summary>
public sealed class UIRemainingTimerAction : Component
{
    public required StreetCop_UIManager streetCop_UIManager;

    public void OnTimerEnded() => streetCop_UIManager.OnRemainingTimerEnded();
}
