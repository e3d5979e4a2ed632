namespace SirenStreet.Playtest;

/// <summary>The way into a level and back: from a first launch in variant 0, and from the main page in 1.</summary>
public sealed class LevelFlowScenario : LevelScenario
{
    private int variant;

    public override string Name => "menu-level-flow";

    public override int Variants => 2;

    protected override int Slot => LevelManager.BuiltInOrder[variant];

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    protected override void SeedVariant(int variant) => this.variant = variant;
}
