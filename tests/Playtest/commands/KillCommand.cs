/*
 * Launches the game again and again over one data folder, with a kill at a drawn moment in each
 * launch but the last, which first plays a level through. KilledGame hears the child's output on
 * other threads and queues it, and the loop takes lines from that queue through WaitFor. The state
 * last reported as saved is carried to the next launch and compared with its "start" line; the
 * clock is carried along too. A launch that fails while starting or playing stops the loop.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using SirenStreet.Desktop;

namespace SirenStreet.Playtest;

/// <summary>
/// Starts the game as it is installed, with its data folder locked and its log kept, plays a career and kills it
/// without warning: at start-up, in play, while a level's rewards are paid and while they fly home. Every next start
/// must reach home and play on, with all that the killed one was seen to have saved.
/// </summary>
internal static class KillCommand
{
    /// <summary>
    /// Limits one WaitFor, not a whole launch: the last launch makes four waits, so it may take
    /// about 12 minutes before it fails.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Run casts a drawn number to this type, so the bounds of that draw must be kept in step with
    /// the members.
    /// </summary>
    private enum Moment
    {
        StartUp,
        Play,
        Payout,
        FlyIn,
    }

    public static int Run(Arguments arguments)
    {
        int moments = arguments.Number("--moments", 30);
        int seed = arguments.Number("--seed", 1);
        // The moments, delays and clock steps share these dice, so an added draw shifts the later
        // choices for the same seed.
        var dice = new Dice(seed);
        var tally = new Tally();
        using var data = new ScratchFolder();
        SavedState? saved = null;
        long clock = new SimulatedClock().Now.Ticks;
        bool broken = false;
        // One launch more than there are kills: with 30 moments, launches 0 to 29 are killed and
        // launch 30 plays on.
        for (int launch = 0; launch <= moments && !broken; launch++)
        {
            var moment = (Moment)dice.Range(0, 4);
            string name = launch < moments ? $"killed at {Describe(moment)}" : "played on after the last kill";
            tally.Try($"launch {launch + 1}, {name}", () =>
            {
                var game = new KilledGame(data.Path, seed, launch, clock);
                try
                {
                    string start = game.WaitFor("start ");
                    // Here saved still holds the report of an earlier launch, because it is
                    // replaced only in the finally block. It is null at first, so the first launch
                    // has nothing to be compared with.
                    if (saved is not null && saved.Fault(SavedState.Parse(start)) is { } fault)
                        throw new PlaytestFailure($"After the kill the save held {fault}.");
                    if (launch == moments)
                    {
                        PlayOn(game);
                        return;
                    }

                    KillAt(game, moment, dice);
                }
                catch (PlaytestFailure)
                {
                    broken = true;
                    throw;
                }
                finally
                {
                    // The kill must come first, because it waits for the last output, from which
                    // the saved state and the clock are then taken.
                    game.Kill();
                    // A launch that reported no state leaves the earlier record in force.
                    saved = game.LastSaved ?? saved;
                    clock = game.Clock + TimeSpan.FromMinutes(dice.Range(1, 30)).Ticks;
                    ExpectNothingSetAside(data.Path);
                }
            });
        }

        return tally.Close();
    }

    private static string Describe(Moment moment) => moment switch
    {
        Moment.StartUp => "start-up",
        Moment.Play => "play",
        Moment.Payout => "a level's payout",
        _ => "the rewards' flight home",
    };

    /// <summary>
    /// Only waits for the moment; the kill itself follows in Run's finally block as soon as this
    /// returns.
    /// </summary>
    private static void KillAt(KilledGame game, Moment moment, Dice dice)
    {
        switch (moment)
        {
            case Moment.StartUp:
                // Run has already awaited the "start" line, so the delay counts from there.
                Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0f, 4f)));
                return;
            case Moment.Play:
                game.WaitFor("moment home");
                Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0f, 15f)));
                return;
            default:
                game.WaitFor("moment home");
                game.WaitFor(moment == Moment.Payout ? "moment payout" : "moment fly-in");
                // A short delay keeps the kill close to the reported moment.
                Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0f, 1.2f)));
                return;
        }
    }

    // A level is played to its end, and home reached again, before the game is left.
    private static void PlayOn(KilledGame game)
    {
        // WaitFor uses up the lines it passes, so the second wait for home can be met only by a
        // line queued after the payout.
        game.WaitFor("moment home");
        game.WaitFor("moment payout");
        game.WaitFor("moment home");
    }

    private static void ExpectNothingSetAside(string folder)
    {
        // The game moves a database that it finds damaged to such a name, so a match means that a
        // kill spoiled the save.
        if (Directory.GetFiles(folder, $"{SqlitePreferences.FileName}.damaged*").FirstOrDefault() is { } refuge)
            throw new PlaytestFailure($"The saved progress was found damaged and set aside as {refuge}.");
    }

    /// <summary>One start of the game, which says on its output what it has saved.</summary>
    private sealed class KilledGame
    {
        private readonly Process process;
        private readonly BlockingCollection<string> lines = [];
        /// <summary>
        /// Also serves as the lock under which Hear, called for both output streams, updates
        /// LastSaved and Clock.
        /// </summary>
        private readonly List<string> said = [];

        public KilledGame(string folder, int seed, int launch, long clock)
        {
            ProcessStartInfo program = Child.Playtest("launch", "endure", "--claim", "--data-dir", folder,
                "--seed", $"{seed}", "--launch", $"{launch}", "--clock", clock.ToString(CultureInfo.InvariantCulture));
            Clock = clock;
            process = new Process { StartInfo = program };
            process.OutputDataReceived += (_, line) => Hear(line.Data);
            process.ErrorDataReceived += (_, line) => Hear(line.Data);
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public SavedState? LastSaved { get; private set; }

        public long Clock { get; private set; }

        /// <summary>Waits for a line that starts so, and gives the rest of it.</summary>
        public string WaitFor(string start)
        {
            long begun = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(begun) < Patience)
            {
                if (!lines.TryTake(out string? line, TimeSpan.FromSeconds(1)))
                {
                    // A child that has exited with nothing left in the queue cannot say the line
                    // any more, so the wait ends early.
                    if (process.HasExited && lines.Count == 0)
                        break;
                    continue;
                }

                if (line.StartsWith(start, StringComparison.Ordinal))
                    return line[start.Length..];
            }

            // Clock lines are left out so that they do not use up the twelve lines shown.
            string[] last = [.. said.Where(line => !line.StartsWith("clock", StringComparison.Ordinal)).TakeLast(12)];
            throw new PlaytestFailure($"Waited in vain for \"{start.Trim()}\". It said:\n{string.Join('\n', last)}");
        }

        /// <summary>Without warning, as the system ends a program.</summary>
        public void Kill()
        {
            if (!process.HasExited)
                process.Kill();
            // Without a time limit, this also waits until the redirected output has been read to
            // its end, so LastSaved and Clock are final afterwards.
            process.WaitForExit();
            process.Dispose();
        }

        private void Hear(string? line)
        {
            // Null marks the end of a stream.
            if (line is null)
                return;

            lock (said)
            {
                said.Add(line);
                if (line.StartsWith("saved ", StringComparison.Ordinal)
                    || line.StartsWith("start ", StringComparison.Ordinal))
                    LastSaved = SavedState.Parse(line[(line.IndexOf(' ') + 1)..]);
                else if (line.StartsWith("clock ", StringComparison.Ordinal))
                    Clock = long.Parse(line[6..], CultureInfo.InvariantCulture);
            }

            // Queued last, so that LastSaved and Clock already take account of a line when WaitFor
            // returns it.
            lines.Add(line);
        }
    }
}
