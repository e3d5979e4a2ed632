/*
 * Text ids for the mission ladders, which the scene builders pass as titles, captions and labels.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int PlayMission = 314;
    public const int MissionCompleted = 878;
    public const int Mission = 941;
    public const int BombSquad = 4900;
    public const int RescueTeam = 4901;
    public const int SwatCaption = 4903;
}
