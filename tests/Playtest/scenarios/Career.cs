using System.Globalization;

namespace SirenStreet.Playtest;

/// <summary>
/// One save from the first launch through a number of main levels, played by habit. Along the way some levels are
/// lost, a fleeing suspect is followed by each kind of chase, and between levels the player buys upgrades, trades
/// gold for diamonds and plays missions and cases. In the first round the game is closed, or killed, after every
/// third level and passes midnight on the way after every fifth; later rounds are one long session, in which
/// midnight comes while the game is open, so that memory after the last round can be held to that of the second.
/// Gold and diamonds may never fall below nothing.
/// </summary>
public sealed class Career : Scenario
{
    private const float MinutesPerLevel = 20f;
    private const int Round = LevelCatalogue.MainLevels;
    private const string MemoryFile = "career-memory.txt";

    /// <summary>How far the memory after the last round may stray from that after the second.</summary>
    private const float MemorySlack = 0.1f;

    private static readonly HashSet<string> Seen = [];

    public override string Name => "career";

    public override bool IsListed => false;

    public override void Play(Player player)
    {
        int levels = player.Run.Assignment.Arguments.Number("--levels", 5);
        int first = DataModel.CurrentLevel;
        player.Run.Stepped += ExpectNoDebt;
        player.Run.Stepped += Count;
        while (DataModel.CurrentLevel < levels)
        {
            int passed = DataModel.CurrentLevel;
            player.Badly = LosesAt(passed);
            player.HabitOf<ChaseChoiceHabit>().Chase = passed / 2 % 3;
            player.PlayUntil(
                () => DataModel.CurrentLevel > passed && Screens.Home && !MainPageOrganizator.instance.IsBusy,
                $"level {passed + 1} to be passed", MinutesPerLevel * 60f);
            player.Badly = false;
            int level = DataModel.CurrentLevel;
            player.Shot($"Home after level {level}");
            if (level >= levels)
                break;

            CareerErrands.Run(player, level);
            if (level % Round == 0)
                Remember(player, level / Round);
            if (level <= Round && (level % Round == 0 || level % 3 == 0 || level % 5 == 0))
                Summarise(first, level);
            if (level > Round)
            {
                if (level % 5 == 0)
                    PassMidnight(player);
            }
            else if (level % Round == 0 || level % 3 == 0)
                player.Restart(level % 5 == 0 ? PastMidnight(player.Run.Clock.Now) : TimeSpan.FromMinutes(10),
                    crash: level % 2 == 0);
            else if (level % 5 == 0)
                player.Restart(PastMidnight(player.Run.Clock.Now));
        }

        Summarise(first, levels);
        if (levels % Round == 0)
            Remember(player, levels / Round);
        Player.Expect(1f, Time.Scale, "the time scale at home");
    }

    private static void Count()
    {
        foreach ((string name, bool now) in (ReadOnlySpan<(string, bool)>)[("lost", Screens.Fail),
            ("chases", Screens.ChaseChoice), ("paid", Screens.Success)])
        {
            if (now && !Seen.Contains(name))
                CareerErrands.Done[name] = CareerErrands.Done.GetValueOrDefault(name) + 1;
            if (now)
                Seen.Add(name);
            else
                Seen.Remove(name);
        }
    }

    private static void Summarise(int first, int last) => Console.WriteLine($"Levels {first + 1} to {last}: "
        + string.Join(", ", CareerErrands.Done.Select(pair => $"{pair.Value} {pair.Key}")));

    // A quarter of the levels are lost, a different one in each round.
    private static bool LosesAt(int passed) => (passed + passed / Round) % 4 == 2;

    private static void ExpectNoDebt()
    {
        if (DataModel.GoldCount < 0 || DataModel.DiamondCount < 0 || DataModel.OwnedSkipItCount < 0)
        {
            throw new PlaytestFailure($"A purse below nothing: {DataModel.GoldCount.Value} gold, "
                + $"{DataModel.DiamondCount.Value} diamonds, {DataModel.OwnedSkipItCount.Value} tickets.");
        }
    }

    /// <summary>Lets the clock run on to just past midnight while the game waits at home.</summary>
    private static void PassMidnight(Player player)
    {
        player.Run.Clock.Now += PastMidnight(player.Run.Clock.Now);
        player.Wait(1f);
        MenuVisit.GoHome(player, "home after midnight");
    }

    private static TimeSpan PastMidnight(DateTime now) => now.Date.AddDays(1).AddMinutes(5) - now;

    /// <summary>
    /// Notes the memory in use after a round, and holds the last round to the second: the rounds from the second on
    /// are played in one session, so anything that a round leaves behind adds up.
    /// </summary>
    private static void Remember(Player player, int round)
    {
        string[] notes = DataFiles.Read(MemoryFile)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (notes.Any(note => note.StartsWith($"{round} ", StringComparison.Ordinal)))
            return;

        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        long managed = GC.GetTotalMemory(forceFullCollection: true);
        long resident = Environment.WorkingSet;
        Console.WriteLine($"Memory after round {round}: {managed >> 20} MB managed, {resident >> 20} MB resident.");
        DataFiles.Write(MemoryFile, string.Join('\n', [.. notes, $"{round} {managed} {resident}"]));
        string? second = notes.FirstOrDefault(note => note.StartsWith("2 ", StringComparison.Ordinal));
        if (round < 3 || second is null)
            return;

        long secondManaged = long.Parse(second.Split(' ')[1], CultureInfo.InvariantCulture);
        Player.Expect(managed <= secondManaged * (1f + MemorySlack),
            $"memory after round {round} ({managed >> 20} MB) within {MemorySlack:P0} of round 2's "
            + $"({secondManaged >> 20} MB)");
    }
}
