using System.Globalization;
using System.Text.Json;

namespace SirenStreet.TarvoSDK;

/// <summary>Fetches the remote values once a run and hands them to the director.</summary>
public static class FirebaseManager
{
    /// <summary>A fetch has succeeded. From then on, some events are mirrored.</summary>
    public static bool initialized => EventServices.Current.Mirror.IsStarted;

    /// <summary>False only while the values come from another machine and this one has no network.</summary>
    public static bool IsReachable => Run.source.IsReachable;

    private static State Run => PerRun<State>.State;

    /// <param name="source">In place of the one that the configuration names.</param>
    public static void Init(Action<RemoteConfigResponse> onComplete, IRemoteSource? source = null)
    {
        Run.configCallback = onComplete;
        Run.source = source ?? Run.source;
        Init();
    }

    public static void Init()
    {
        if (Run.source.IsUsable)
        {
            InitializeFirebase();
            return;
        }

        Log.Warning("RemoteSource must be a path, an https address, or an http address on this machine.");
        Answer(null);
    }

    public static void InitializeFirebase() => Run.source.Read(OnFetched);

    /// <summary>Empty for a key that did not arrive.</summary>
    public static RemoteValue GetValue(string key) => Run.values.GetValueOrDefault(key);

    public static void SendFireBaseEvent(string name, string parameterName, int parameterValue) =>
        EventServices.Current.Mirror.Send(name, parameterName, parameterValue);

    private static void OnFetched(FetchResult result)
    {
        if (result.Text is null)
        {
            Fail(result);
            return;
        }

        try
        {
            Run.values = RemoteValue.ReadAll(result.Text);
        }
        catch (JsonException)
        {
            Fail(FetchResult.Failed("it is not a JSON object"));
            return;
        }

        EventServices.Current.Mirror.Start();
        Answer(Run.values);
    }

    private static void Fail(FetchResult result)
    {
        Answer(null);
        Log.Warning($"The remote document is not used: {result.Problem}.");
        Log.Error(result.RetryAfter is { } pause
            ? "Fetch throttled until " + (Clock.Now + pause).ToString(CultureInfo.InvariantCulture)
            : "Fetch failed for unknown reason");
    }

    private static void Answer(Dictionary<string, RemoteValue>? values) =>
        Log.Guard(Run.configCallback, new RemoteConfigResponse(values, values is not null));

    /// <param name="remoteConfig">Every value of the document; null when the fetch failed.</param>
    public sealed record RemoteConfigResponse(IReadOnlyDictionary<string, RemoteValue>? remoteConfig, bool isSuccess);

    private sealed class State
    {
        public IRemoteSource source =
            new RemoteDocument(TarvoConfig.GetInstance().RemoteSource, RemoteDocument.UsualLimits);

        public Action<RemoteConfigResponse>? configCallback;
        public Dictionary<string, RemoteValue> values = [];
    }
}
