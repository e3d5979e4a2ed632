/*
 * Gives the outline case its name and kind; CaseScenario plays and checks it.
 */
namespace SirenStreet.Playtest;

public sealed class OutlineScenario : CaseScenario
{
    public override string Name => "case-outline";

    public override CaseKind Kind => CaseKind.Outline;
}
