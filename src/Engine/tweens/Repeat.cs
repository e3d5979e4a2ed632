namespace SirenStreet.Engine;

/// <summary>How a looping tween goes on after a pass.</summary>
public enum Repeat
{
    FromStart,

    /// <summary>Every second pass runs backwards.</summary>
    BackAndForth,

    /// <summary>Each pass carries on from where the last one ended.</summary>
    Onwards,
}
