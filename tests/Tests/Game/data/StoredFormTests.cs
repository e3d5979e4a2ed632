/*
 * Pins the exact text in which values are saved, because existing saves depend on it. Check writes
 * a value under each culture, restarts so that it comes from disk, compares the stored text, and
 * reads it back under each culture. The second test feeds in older and broken texts and watches
 * the log for warnings.
 */
using System.Globalization;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class StoredFormTests : SavingTest
{
    /// <summary>
    /// These differ where formatting tends to break: Turkish has a decimal comma and its own casing
    /// of i, Swedish its own minus sign, and Saudi Arabic another calendar.
    /// </summary>
    private static readonly string[] Cultures = ["en-US", "tr-TR", "sv-SE", "ar-SA"];
    private static readonly DateTime Afternoon = new(2024, 1, 5, 15, 7, 9);

    private readonly CultureInfo machineCulture = CultureInfo.CurrentCulture;

    public override void Dispose()
    {
        // The culture belongs to the thread, so it would otherwise carry over into later tests.
        CultureInfo.CurrentCulture = machineCulture;
        base.Dispose();
    }

    [Fact]
    public void TextFormsAreTheSameInEveryCultureAndReadBackInEveryOther()
    {
        Check(-9_000_000_000L, "-9000000000");
        // Separators inside a single string need no escaping, as it is stored whole.
        Check("İş, 1|2", "İş, 1|2");
        Check(Afternoon, "1/5/2024 3:07:09 PM");
        Check(DateTime.MinValue, "1/1/0001 12:00:00 AM");
        Check(new TimeSpan(1, 2, 3, 4, 500), "1.02:03:04.5000000");
        Check(TimeSpan.FromMinutes(-90), "-01:30:00");
        Check<int[]>([], "");
        Check<int[]>([-1, 20], "-1,20");
        Check<float[]>([-1.5f, 0.25f], "-1.5,0.25");
        Check<bool[]>([true, false, true], "1,0,1");
        Check<string[]>(["a", ""], "a,");
        Check<DateTime[]>([Afternoon, Afternoon.Date], "1/5/2024 3:07:09 PM,1/5/2024 12:00:00 AM");
        Check<int[][]>([[1, 2], [], [3]], "1,2||3");
        Check<string[][]>([["a"], [""]], "a|");
    }

    [Fact]
    public void OldFormsAreRewrittenAndRubbishCostsOnlyItsOwnKey()
    {
        Store.Set("Old", "01/05/2024 3:07 PM");
        Store.Set("Two", 2);
        Store.Set("Huge", "99999999999999999999");
        Store.Set("Torn", "1,,3");
        Store.Set("Mistyped", "seven");
        List<string> warnings = [];
        Log.Written += Note;

        // The old form has no seconds, so 3:07:09 becomes 3:07:00, and reading it rewrites the key
        // in the current form.
        Assert.Equal(Afternoon.AddSeconds(-9), new TarvoDateTime(DateTime.MinValue, "Old").Value);
        Assert.Equal("1/5/2024 3:07:00 PM", Store.GetString("Old"));
        // A stored 2 reads as false, not as the default true, and is rewritten as 0.
        Assert.False(new TarvoBool(true, "Two").Value);
        Assert.Equal(0, Store.GetInt("Two", -1));
        Assert.Equal(4, new TarvoLong(4, "Huge").Value);
        Assert.Equal([5, 6], new TarvoIntArray([5, 6], "Torn").Value);
        Assert.Equal(7, new TarvoInt(7, "Mistyped").Value);

        Log.Written -= Note;
        // The number too large for a long and the array with a gap each log a warning. The
        // mistyped text falls back to its default silently.
        Assert.Collection(warnings, first => Assert.Contains("Huge", first), next => Assert.Contains("Torn", next));

        void Note(LogEntry entry) => warnings.Add(entry.Message);
    }

    private void Check<T>(T value, string text)
    {
        foreach (string writer in Cultures)
        {
            CultureInfo.CurrentCulture = new CultureInfo(writer);
            DataManipulation.Save("Key", value);
            Restart();
            // The fallback "nothing" tells a missing key from a stored empty text, which is the
            // form of an empty array.
            Assert.Equal(text, Store.GetString("Key", "nothing"));
            foreach (string reader in Cultures)
            {
                CultureInfo.CurrentCulture = new CultureInfo(reader);
                Assert.Equal(value, DataManipulation.GetData<T>("Key", default!));
            }
        }
    }
}
