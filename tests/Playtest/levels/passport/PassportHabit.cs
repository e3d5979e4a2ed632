using SirenStreet.EPassportLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// Reads each passport against its traveller and decides: a liar's passport is marked and its bearer arrested.
/// Played badly, it believes every liar and suspects the honest, wherever the first day's lessons let it.
/// </summary>
public sealed class PassportHabit : Habit
{
    public override Depth Depth => Depth.Level;

    public override bool Applies =>
        Sight.Shows(Level) && Level!.characterIndex >= 0
        && Level.characterIndex < Level.CurrentLevel.levelCharData.Length;

    private static PassportLevelManager? Level =>
        PassportLevelManager.Exists ? PassportLevelManager.instance : null;

    private static PassportUIManager Panels => PassportUIManager.instance;

    public override void Act(Player player)
    {
        PassportLevelManager level = Level!;
        bool guilty = level.GetCurrentCharacter().isGuilty != player.Badly;
        if (level.IsSusTutorial())
            guilty = true;
        else if (level.IsApproveTutorial())
            guilty = false;

        if (Sight.Shows(Panels.suspiciousPanel))
        {
            player.Look(level.GetCurrentCharacter().isGuilty ? "A liar at the desk" : "An honest traveller");
            player.TryTap(Panels.suspiciousPanel, guilty ? Texts.SuspiciousPassport : Texts.Approve);
        }
        else if (Sight.Shows(level.passport.tutorial) || level.painters[0].canPaint && !Sight.Shows(Panels.arrestPanel))
        {
            Mark(player, level.paintReceivers[0]);
        }
        else if (Sight.Shows(Panels.arrestPanel))
        {
            player.Look("Marked");
            bool arrest = level.IsSusTutorial() || level.GetCurrentCharacter().isGuilty != player.Badly;
            int takedown = DataModel.PassportAnimationCounter % 3;
            if (player.TryTap(Panels.arrestPanel, arrest ? Texts.ArrestTraveller : Texts.ReleaseTraveller) && arrest)
                Watch(player, takedown);
        }
    }

    // A ring round the photo, as an officer would circle a face that is not the one in front of him.
    private static void Mark(Player player, PaintReceiver canvas)
    {
        Vector2 middle = Sight.PointOf(canvas);
        player.Press(middle + new Vector2(-260f, 140f));
        player.MoveTo(middle + new Vector2(-120f, 60f), 1400f);
        player.MoveTo(middle + new Vector2(-260f, -160f), 1400f);
        player.Release();
    }

    // Each takedown is caught as the bodies meet.
    private static void Watch(Player player, int takedown)
    {
        (float Seconds, string Caption)[] moments = takedown switch
        {
            0 => [(1.55f, "Triple jump: the first tackle"), (1.3f, "Triple jump: from the ceiling")],
            1 => [(1.5f, "Flying kick")],
            _ => [(2.4f, "Flying knee")],
        };
        foreach ((float seconds, string caption) in moments)
        {
            player.Wait(seconds);
            player.Shot(caption);
        }
    }
}
