namespace SirenStreet.BombDefuseLevel;

public enum RopeGameState
{
    Wait,

    /// <summary>The wires.</summary>
    Play,
    Fail,
    Success,

    /// <summary>The keypad.</summary>
    Defuse,
}
