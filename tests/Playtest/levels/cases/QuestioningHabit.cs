namespace SirenStreet.Playtest;

/// <summary>
/// Answers the suspect and decides. Played well it takes the first answer each time and arrests; played badly it
/// takes the last answer, releases the suspect, and then reaches for Arrest as well, which must change nothing.
/// </summary>
public sealed class QuestioningHabit : Habit
{
    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null;

    /// <summary>Whether the decision panel could still be pressed after the first decision.</summary>
    public bool DecidedTwice { get; private set; }

    public static QuestioningController? Level => Screens.TopLevel<QuestioningController>();

    public static bool IsOn => Level is not null;

    public override void Act(Player player)
    {
        QuestioningManager level = Level!.manager;
        if (Sight.Shows(level.decisionPanel))
            Decide(player, level);
        else if (Sight.Shows(level.choiceBoxParent))
            Answer(player, level);
        else if (level.table.IsOver && Sight.Shows(level.gun))
            player.Look("The table goes over", 0.5f);
        else if (Sight.Shows(level.gun))
            player.Look("Slammed on the table", 0.5f);
    }

    private static void Answer(Player player, QuestioningManager level)
    {
        player.Look($"Line {Array.IndexOf(level.Stage.speechies, level.CurrentSpeech)}");
        bool last = player.Badly && Sight.Shows(level.choice2Box);
        player.TryTap(last ? level.choice2Box : level.choice1Box);
    }

    private void Decide(Player player, QuestioningManager level)
    {
        player.Look("The decision");
        bool arrest = !player.Badly;
        if (!player.TryTap(level.decisionPanel, arrest ? Texts.Arrest : Texts.LetGo))
            return;

        DecidedTwice = player.TryTap(level.decisionPanel, arrest ? Texts.LetGo : Texts.Arrest);
        player.Shot(arrest ? "Arrested" : "Released");
    }
}
