/*
 * Names the tutorials that MainPageOrganizator queues and hands to MainPageTutorials.
 */
namespace SirenStreet;

public enum TutorialTypes
{
    CrimeBoard,
    Play,
    RoadMap,
    Quests,
    Race,
    Bomb,
    Swat,
}
