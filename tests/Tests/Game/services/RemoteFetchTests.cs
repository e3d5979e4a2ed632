/*
 * Checks how FirebaseManager fetches its remote values: from a web address or a data file, within
 * limits of time and size, and with one answer whatever happens. Most tests go through Fetch,
 * usually against a LoopbackServer that sends a prepared reply, and failures must also leave an
 * error in the log, which ExpectError takes up. The last test launches the game to see that it
 * plays on when the fetch fails.
 */
using static SirenStreet.Tests.LoopbackServer;

namespace SirenStreet.Tests;

public sealed class RemoteFetchTests : ServicesTest
{
    private const string Failed = "Fetch failed for unknown reason";

    /// <summary>
    /// The size limit is low so that a short reply can break it: "{}" and 99 spaces make 101 bytes.
    /// </summary>
    private static readonly FetchLimits Limits = new(TimeSpan.FromSeconds(20), Bytes: 100);

    private readonly List<FirebaseManager.RemoteConfigResponse> answers = [];

    /// <summary>
    /// The wait of 172800 s is two days, which leads from the simulated 1 March to 03/03/2027. A
    /// redirect counts as a failure, and so does valid JSON that is not an object.
    /// </summary>
    public static TheoryData<string, string> BadReplies => new()
    {
        { Reply(404, "{}"), Failed },
        { Reply(429, "{}", "Retry-After: 172800\r\n"), "Fetch throttled until 03/03/2027" },
        { Reply(302, "{}", "Location: http://example.invalid/\r\n"), Failed },
        { Reply(200, "{}" + new string(' ', 99)), Failed },
        { Reply(200, """{ "ads_time": """), Failed },
        { Reply(200, "[1, 2]"), Failed },
    };

    [Fact]
    public void AGoodDocumentArrivesOnceWithItsValuesReadable()
    {
        using var server = new LoopbackServer(Reply(200, """{ "n": " -12 ", "on": true, "list": [1], "no": "x" }"""));

        IReadOnlyDictionary<string, RemoteValue> values = Fetch(server.Address, Limits).remoteConfig!;

        Assert.True(FirebaseManager.initialized);
        Assert.Equal((-12L, true, "[1]"), (values["n"].Whole, values["on"].Flag, values["list"].Text));
        // One unusable value does not spoil the document; it throws only when it is read as a
        // number or a flag.
        Assert.Throws<FormatException>(() => values["no"].Whole);
        Assert.Throws<FormatException>(() => values["no"].Flag);
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void ABadReplyGivesTheFailureRecordOnce(string reply, string error)
    {
        using var server = new LoopbackServer(reply);

        Assert.Equal(new(null, false), Fetch(server.Address, Limits));
        Assert.False(FirebaseManager.initialized);
        ExpectError(error);
    }

    /// <summary>
    /// The first server sends nothing and the second one byte of the 50 it promised. Both keep the
    /// line open, so only the time limit can end the fetch.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\n{")]
    public void AStallRunsOutOfTimeWhileTheFramesGoOn(string reply)
    {
        using var server = new LoopbackServer(reply);

        Assert.False(Fetch(server.Address, Limits with { Time = TimeSpan.FromSeconds(1) }).isSuccess);
        // The frame count shows that the fetch did not hold up the game loop while it waited.
        Assert.True(Time.Frame > 30, $"Only {Time.Frame} frames ran during the stall.");
        ExpectError(Failed);
    }

    /// <summary>
    /// Plain HTTP is accepted for this machine, as the loopback tests show, but not for another
    /// host, and FTP not even here.
    /// </summary>
    [Theory]
    [InlineData("http://example.invalid/values.json")]
    [InlineData("ftp://127.0.0.1/values.json")]
    public void AnUnsafeAddressIsNeverAsked(string address) => Assert.False(Fetch(address, Limits).isSuccess);

    [Fact]
    public void APathStartsFromTheDataFolder()
    {
        // In a web address "#" would begin a fragment, so the name is found only if it is treated
        // as a plain file path.
        DataFiles.Write("my #1 values.json", "{}");

        Assert.Empty(Fetch("my #1 values.json", Limits).remoteConfig!);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("values.json", true)]
    [InlineData("http://127.0.0.1/values.json", true)]
    [InlineData("https://example.invalid/values.json", false)]
    public void OnlyAnotherMachineIsOutOfReachWithoutANetwork(string source, bool reachable)
    {
        App.Start(App.Host with { HasNetwork = () => false });
        WriteSettings(new { RemoteSource = source });

        Assert.Equal(reachable, FirebaseManager.IsReachable);
    }

    [Fact]
    public void AfterAFailedFetchTheGamePlaysOnItsStoredValues()
    {
        using var server = new LoopbackServer(Reply(404));
        WriteSettings(new { RemoteSource = server.Address });
        DataModel.SuccessGoldReward.Value = 77;
        bool hasFailed = false;
        void Listen(LogEntry entry) => hasFailed |= entry.Message == Failed;

        // Listening starts before the launch so that an early failure is not missed, and stops
        // afterwards because Log outlives this test.
        Log.Written += Listen;
        LaunchIntoFirstLevel();
        StepUntil(() => hasFailed);
        Log.Written -= Listen;

        ExpectError(Failed);
        Assert.Equal(77, DataModel.SuccessGoldReward.Value);
        Assert.Empty(JournalOf("analytics"));
        // A video still opens, so the ads were started in spite of the failed fetch.
        AdManager.ShowRewarded(null, 1);
        Assert.True(App.IsModalOpen);
    }

    private FirebaseManager.RemoteConfigResponse Fetch(string source, FetchLimits limits)
    {
        FirebaseManager.Init(answers.Add, new RemoteDocument(source, limits));
        StepUntil(() => answers.Count > 0);
        // The extra frames give a second answer time to turn up, which Assert.Single would then
        // catch. Since answers is never cleared, a test can call this only once.
        Step(10);
        return Assert.Single(answers);
    }
}
