namespace SirenStreet;

public enum TutorialTypes
{
    RoadMap = 2,
}
