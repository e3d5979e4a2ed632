namespace SirenStreet.Rescue;

/// <summary>One mission: its route, and every bot in it, whose number is the mission's total.</summary>
/// <param name="Setting">Which of the settings it is played in.</param>
/// <param name="isHard">Before it the player is offered a stronger gun.</param>
public sealed record LevelData(int levelID, int Setting, BotProfileScriptable[] botProfiles, bool isHard = false);
