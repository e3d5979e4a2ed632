namespace SirenStreet;

/// <summary>The remote lock of a rewarded tool's button.</summary>
public sealed record VideoButtonState(string btnName = "", bool btnLevelEnabled = true, int leveltoActive = 0)
{
    public bool IsLocked => btnLevelEnabled && DataModel.CurrentLevel < leveltoActive;
}
