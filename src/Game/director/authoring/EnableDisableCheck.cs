namespace SirenStreet;

/// <summary>Logs an error whenever its object is switched, to find out when that happens.</summary>
public sealed class EnableDisableCheck : Component
{
    protected override void OnEnable() => Log.Error($"{Object.Name} Enabled");

    protected override void OnDisable() => Log.Error($"{Object.Name} Disabled");
}
