namespace SirenStreet.Levels.PullOver;

/// <summary>How a driver's face rests while he is questioned.</summary>
public enum PullOverFaceAnimStates
{
    Idle = 0,
    Nervous = 1,
    Angry = 2,
}
