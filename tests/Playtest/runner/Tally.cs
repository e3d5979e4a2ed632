namespace SirenStreet.Playtest;

/// <summary>Reports each result as it comes, and the count at the end.</summary>
public sealed class Tally
{
    private readonly Lock gate = new();
    private int passed;
    private int failed;

    public void Record(string name, bool success, string details = "", bool quietIfPassed = false)
    {
        lock (gate)
        {
            _ = success ? passed++ : failed++;
            if (!success || !quietIfPassed)
                Console.WriteLine($"{(success ? "ok  " : "FAIL")} {name}");
            if (details.Trim() != "")
                Console.WriteLine("     " + details.Trim().ReplaceLineEndings("\n     "));
        }
    }

    /// <summary>Runs a check, which fails by throwing or by logging an error.</summary>
    public void Try(string name, Action check)
    {
        List<string> faults = [];
        Log.Written += Note;
        try
        {
            check();
        }
        catch (Exception error)
        {
            faults.Add(error is PlaytestFailure ? error.Message : error.ToString());
        }

        Log.Written -= Note;
        Record(name, faults.Count == 0, string.Join('\n', faults.Distinct().Take(3)));

        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error)
                faults.Add(entry.ToString());
        }
    }

    /// <summary>Prints the closing line and gives the exit code.</summary>
    public int Close()
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
