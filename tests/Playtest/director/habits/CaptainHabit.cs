namespace SirenStreet.Playtest;

/// <summary>Hears the captain out. Beside a spotlight he is left standing, since its button sends him away.</summary>
public sealed class CaptainHabit : Habit
{
    public override Depth Depth => Depth.Guide;

    public override bool Applies => Screens.Captain && (!Screens.Tutorial || Sight.Shows(Captain.bgPanel));

    private static CaptainController Captain => CaptainController.instance;

    public override void Act(Player player)
    {
        Typewriter typewriter = Captain.captainReferences.typewriter;
        if (!Sight.Shows(typewriter.continueMark))
            return;

        player.Shot($"Captain {Captain.activeQueue!.localID}");
        player.TryTap(typewriter.messageBox.Object.Parent!);
    }
}
