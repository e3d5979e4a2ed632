using System.Diagnostics;
using SirenStreet.Desktop;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Playtest;

/// <summary>
/// Counts up in the save as fast as it can, until it is killed. It first prints how long the data model took to
/// load, and then each number once that has been saved.
/// </summary>
public static class SaveForeverCommand
{
    public static int Run(Arguments arguments)
    {
        string folder = arguments.Text("--data-dir") ?? throw new PlaytestFailure("This needs --data-dir.");
        using SqlitePreferences store = SqlitePreferences.Open(folder, damage => throw new PlaytestFailure(damage));
        App.Start(new Host { Preferences = store, DataFolder = folder, Clock = TimeProvider.System, Seed = 1 });

        long start = Stopwatch.GetTimestamp();
        int count = DataModel.GoldCount;
        Console.WriteLine($"Loaded in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms");

        // The limit only keeps it from running for ever when whoever started it has died.
        while (Stopwatch.GetElapsedTime(start) < TimeSpan.FromMinutes(1))
        {
            count++;
            DataModel.GoldCount.Value = count;
            DataModel.XP.Value = count;
            DataModel.QuestDatas.Value = [count, count, count];
            Console.WriteLine(count);
        }

        return 1;
    }
}
