/*
 * Keeps a flag for each poster picture, by its index in unitAdMoBasePairs. OnWake subscribes to
 * the pictures' events, whose callbacks set or clear the flags, and the callback that sets the
 * last one marks all as arrived.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>Knows which of a scene's poster pictures are ready.</summary>
public sealed class TarvoAdInMoManager : Singleton<TarvoAdInMoManager>
{
    public AdvertyUnitBase[] unitAdMoBasePairs = [];

    private bool[] isAdreadyLoaded = [];

    public static TarvoAdInMoManager? Instance => Exists ? instance : null;

    public static bool isAdInMoTexturesReady => Instance?.AllArrived ?? false;

    private bool AllArrived { get; set; }

    public bool GetIsAdReady(int index) => isAdreadyLoaded[index];

    public void OnReadyCallback(int index)
    {
        isAdreadyLoaded[index] = true;
        // With three pictures, the first two calls still find a false flag; the third finds none
        // and reports.
        if (!isAdreadyLoaded.Contains(false))
            OnAllTexturesDownloaded("Every poster is ready.");
    }

    public void OnFailedCallback(int index) => isAdreadyLoaded[index] = false;

    public void OnAllTexturesDownloaded(string msg)
    {
        Log.Warning(msg);
        AllArrived = true;
    }

    public void SetCurrentLevelCam(Camera levelCamera)
    {
        foreach (AdvertyUnitBase pair in unitAdMoBasePairs)
            pair.AdInMo.Viewer = levelCamera;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The pairs must be filled in before this runs, since it fixes the number of flags and
        // subscriptions.
        isAdreadyLoaded = new bool[unitAdMoBasePairs.Length];
        foreach ((int index, AdvertyUnitBase pair) in unitAdMoBasePairs.Index())
        {
            pair.AdInMo.Ready += () => OnReadyCallback(index);
            pair.AdInMo.Failed += () => OnFailedCallback(index);
        }
    }
}
