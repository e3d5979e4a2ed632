/*
 * Checks what saved values hold after a restart, a change of shape, a deletion and a killed
 * process. Most tests write through the Tarvo types or DataManipulation and then look at Store,
 * the raw preferences, to see what was really kept. Restart, from the base class, closes and
 * reopens the database, so values read after it come from disk. The last test has a child process
 * write to the same folder while this one has it closed.
 */
using System.Diagnostics;
using System.Reflection;
using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class SavedValueTests : SavingTest
{
    /// <summary>
    /// Missing places are filled from the defaults 1, 2, 3 at the same index: "5" keeps its 5 and
    /// gains 2 and 3. The result is written back.
    /// </summary>
    [Theory]
    [InlineData("5", "5,2,3")]
    [InlineData("", "1,2,3")]
    [InlineData("5,6,7,8", "5,6,7,8")]
    public void AShortArrayIsPaddedAndALongOneKept(string before, string after)
    {
        Store.Set("Key", before);
        Assert.Equal(after, string.Join(',', new TarvoIntArray([1, 2, 3], "Key").Value));
        Assert.Equal(after, Store.GetString("Key"));
    }

    /// <summary>
    /// In the first case row one is a number short, so all rows are fitted to two by two: 7 gains a
    /// 1, the 10 is cut and the third row dropped. In the last case nothing is missing, so even the
    /// extra numbers stay.
    /// </summary>
    [Theory]
    [InlineData("7|8,9,10|11", "7,1|8,9")]
    [InlineData("7,7,7", "7,7|2,2")]
    [InlineData("7,7,7|8,8|9", "7,7,7|8,8|9")]
    public void RowsTakeTheDefaultsShapeOnlyWhenSomethingIsMissing(string before, string after)
    {
        Store.Set("Key", before);
        int[][] rows = new TarvoInt2DArray([[1, 1], [2, 2]], "Key").Value;
        Assert.Equal(after, string.Join('|', rows.Select(row => string.Join(',', row))));
        Assert.Equal(after, Store.GetString("Key"));
    }

    [Fact]
    public void AFirstStartWritesEveryScalarUnderItsNameAndASecondKeepsThem()
    {
        FieldInfo[] fields = typeof(DataModel).GetFields();
        // Adding or removing a field in DataModel means changing this count.
        Assert.Equal(137, fields.Length);
        foreach (FieldInfo field in fields)
        {
            object content = field.FieldType.GetProperty("Value")!.GetValue(field.GetValue(null))!;
            // Arrays are not written on a first start; the other values are.
            Assert.Equal(content is not Array, Store.Has(field.Name));
        }

        Assert.Equal("2/28/2027 9:00:15 AM", Store.GetString("DailyActionTookTime"));
        DataModel.AdsTime.Value = 0.1f;
        DataModel.InventoryStates[1, 2] = true;
        DataModel.QuestDatas[10] = 7;
        // This changes the array in place without going through a save, so the restart brings back
        // 0.
        DataModel.RankXPs.Value[0] = 99;

        SimulatedClock.Now += TimeSpan.FromDays(3);
        Restart();
        // The clock moved on three days, so a default taken anew would give the 3rd of March.
        Assert.Equal(new DateTime(2027, 2, 28, 9, 0, 0), DataModel.DailyRewardTimer.Value);
        Assert.Equal(0.1f, DataModel.AdsTime.Value);
        Assert.Equal([true, false, true], DataModel.InventoryStates[1][..3]);
        // The write to index 10 comes back as the fourth element: it was added at the end, with no
        // gap filled in.
        Assert.Equal([-1, -1, -1, 7], DataModel.QuestDatas.Value);
        Assert.Equal(0, DataModel.RankXPs[0]);
    }

    [Fact]
    public void NumbersAddToWhatIsSavedAndADefaultWriteLeavesReadersTheirValue()
    {
        DataManipulation.Save("Int", 5);
        DataManipulation.Save("Int", -3, isIncrement: true);
        DataManipulation.Save("Float", 1.5f);
        DataManipulation.Save("Float", 0.25f, isIncrement: true);
        DataManipulation.Save("Long", 9_000_000_000L);
        DataManipulation.Save("Long", 1L, isIncrement: true);
        DataManipulation.Save("New", 4L, isIncrement: true);
        Assert.Equal((2, 1.75f, "9000000001", "4"), (
            Store.GetInt("Int"), Store.GetFloat("Float"), Store.GetString("Long"), Store.GetString("New")));

        DataManipulation.Save("Int", 100, isDefault: true);
        // The default write changes the store to 100, while readers still get 2, from 5 - 3.
        Assert.Equal((100, 2), (Store.GetInt("Int"), DataManipulation.GetData("Int", 0)));
    }

    [Fact]
    public void ValuesOfOneKeyAgreeAndOutliveADeleteAllInMemory()
    {
        // Both objects use one key, so the 5 set through the second is what the first reads,
        // whatever their defaults.
        var first = new TarvoInt(1, "Key");
        var second = new TarvoInt(2, "Key") { Value = 5 };
        Assert.Equal(5, first.Value);

        Store.DeleteAll();
        Assert.Equal(5, second.Value);
        Assert.False(Store.Has("Key"));
    }

    [Fact]
    public void ReadingAllocatesNothing()
    {
        // The first call does any one-time setup, so only the second is measured.
        ReadSome();
        long before = GC.GetAllocatedBytesForCurrentThread();
        ReadSome();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static object? ReadSome()
        {
            _ = (DataModel.GoldCount.Value, DataModel.XP.Value, DataModel.AdsTime.Value, DataModel.IsSoundOpen.Value);
            _ = (DataModel.QuestDailyTimer.Value, DataModel.RankXPs[3], DataModel.InventoryStates[1, 1]);
            return DataModel.Nickname.Value;
        }
    }

    [Fact]
    public void BeingKilledWhileSavingLosesNothingThatWasSaved()
    {
        var dice = new Dice(3);
        for (int round = 0; round < 50; round++)
        {
            int acknowledged = 0;
            Restart(whileClosed: () => acknowledged = SaveUntilKilled(TimeSpan.FromMilliseconds(dice.Range(0f, 60f))));

            // The kill may fall between a write and its acknowledgement.
            Assert.InRange(DataModel.GoldCount.Value, acknowledged, acknowledged + 1);
            Assert.InRange(DataModel.XP.Value, acknowledged, acknowledged + 1);
            // Single demands that all elements are equal, so an array saved only in part would
            // fail.
            Assert.InRange(Assert.Single(DataModel.QuestDatas.Value.Distinct()), acknowledged, acknowledged + 1);
        }
    }

    private static int SaveUntilKilled(TimeSpan life)
    {
        using Process saver = Process.Start(Child.Playtest("save-forever", "--data-dir", App.Host.DataFolder))!;
        Assert.StartsWith("Loaded", saver.StandardOutput.ReadLine());
        string first = saver.StandardOutput.ReadLine()!;
        Thread.Sleep(life);
        saver.Kill();
        saver.WaitForExit();
        // The kill can cut the last number short, so the piece after the final line break is
        // ignored. From "12\n13\n1" the parts are 12, 13 and 1, and [^2] gives 13. With nothing
        // after the first line it gives that line.
        return int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
    }
}
