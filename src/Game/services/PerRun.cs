namespace SirenStreet;

/// <summary>The state behind a static facade: made on first use, and made afresh when the app starts over.</summary>
internal static class PerRun<T> where T : class, new()
{
    private static T? state;
    private static World? madeFor;

    public static T State
    {
        get
        {
            if (madeFor != App.Game)
                (state, madeFor) = (new T(), App.Game);
            return state!;
        }
    }
}
