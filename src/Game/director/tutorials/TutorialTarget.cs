namespace SirenStreet;

/// <summary>Marks the button of a tutorial. Builders add it with <see cref="TutorialTargets.SpotlitIn"/>.</summary>
public sealed class TutorialTarget : Component
{
    public required TutorialTypes type;
}
