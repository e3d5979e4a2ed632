namespace SirenStreet.Playtest;

public sealed class ObjectFindScenario : CaseScenario
{
    public override string Name => "case-objects";

    public override CaseKind Kind => CaseKind.Objects;
}
