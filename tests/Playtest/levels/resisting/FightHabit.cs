namespace SirenStreet.Playtest;

/// <summary>
/// Subdues a suspect with a knife, in whichever level. Played badly, it takes a tool and just stands there.
/// </summary>
public sealed class FightHabit : Habit
{
    private static readonly Vector2 Grip = new(560f, 700f);

    /// <summary>The caption of the tool to take, where it is on offer.</summary>
    public int Weapon { get; set; } = Texts.Baton;

    public override Depth Depth => Depth.Tool;

    public override bool Applies => ToolInHand is not null || Sight.ButtonSaying(Texts.Baton) is not null;

    private static SuspectTool? ToolInHand => Sight.All<SuspectTool>().FirstOrDefault(tool => tool.IsInitialised);

    public override void Act(Player player)
    {
        if (ToolInHand is not { } tool)
        {
            player.Look("He has a knife");
            ChunkyButton? wanted = Sight.ButtonSaying(Weapon);
            bool isOpen = wanted is { Grey: 0f };
            player.TryTap((isOpen ? wanted : Sight.ButtonSaying(Texts.Baton))!);
        }
        else if (!player.Badly)
        {
            Subdue(player, tool);
        }
        else if (Sight.Shows(tool.hitManager.hitRedPanel))
        {
            player.Shot("Stabbed");
        }
    }

    private static void Subdue(Player player, SuspectTool tool)
    {
        player.Shot("Tool in hand");
        player.Press(Grip);
        player.MoveTo(Grip + new Vector2(-60f, 40f), speed: 150f);
        player.Wait(0.72f);
        player.Shot("The fight");
        if (tool is not TazerManager)
            player.WaitAtMost(8f, () => !tool.IsInitialised);

        player.Release();
        player.Look("Subdued", seconds: 0.9f);
    }
}
