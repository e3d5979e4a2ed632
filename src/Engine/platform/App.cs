namespace SirenStreet.Engine;

/// <summary>The running program: its host, the game's world, and a modal world that may stand in front of it.</summary>
public static class App
{
    private static Host? host;
    private static Journal? journal;
    private static World? modal;
    private static Action? afterModal;
    private static Action? afterQuit;
    private static bool modalIsClosing;

    public static Host Host => host ?? throw new InvalidOperationException("The app has not been started.");

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The record of events in the data folder.</summary>
    public static Journal Journal => journal ??= new Journal(Host.DataFolder);

    public static World Game { get; private set; } = World.Current;

    /// <summary>The world that is stepped, drawn and heard, and that gets the pointer.</summary>
    public static World Front => modal ?? Game;

    public static bool IsModalOpen => modal is not null;

    /// <summary>The game has asked its host to close it.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>Begins with an empty world.</summary>
    public static void Start(Host newHost)
    {
        host = newHost;
        journal?.Dispose();
        journal = null;
        modal = null;
        (WantsToQuit, afterQuit) = (false, null);
        Chance.Dice = new Dice(newHost.Seed);
        Keyboard.Listener = null;
        World.Current = Game = new World();
    }

    /// <summary>Runs one frame, and draws it where the host wants a picture.</summary>
    public static void Step(Action<World>? draw = null)
    {
        World.Current = Front;
        World.Current.Step(draw);
        World.Current = Game;
        if (modalIsClosing)
            FinishModal();
    }

    /// <summary>
    /// Freezes the game from the next frame on and runs a scene of its own in front of it. Nothing beneath
    /// moves, counts frames or sounds until <see cref="CloseModal"/>; then <paramref name="onClosed"/> runs.
    /// </summary>
    public static void OpenModal(Func<ISceneNode> build, Action onClosed)
    {
        if (modal is not null)
            throw new InvalidOperationException("A modal scene is open already.");

        Game.Pointer.Release();
        (modal, afterModal, modalIsClosing) = (new World(), onClosed, false);
        RunIn(modal, () => build().Under(modal.Root));
    }

    /// <summary>Ends the modal scene after this frame.</summary>
    public static void CloseModal() => modalIsClosing = modal is not null;

    /// <summary>Asks a question of the world in front, from outside its frame.</summary>
    public static T InFront<T>(Func<T> question)
    {
        T answer = default!;
        RunIn(Front, () => answer = question());
        return answer;
    }

    /// <summary>Opens an http or https address in the browser, and refuses anything else.</summary>
    public static bool OpenLink(string link)
    {
        if (!IsWebLink(link))
            return false;

        Host.OpenBrowser(new Uri(link));
        return true;
    }

    public static bool IsWebLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";

    public static void NotifyFocus(bool focused)
    {
        if (!focused)
            Front.Pointer.Release();
        Game.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
    }

    public static void NotifyQuit()
    {
        Game.Broadcast(Callback.Quit);
        Log.Guard(afterQuit);
    }

    /// <param name="lastly">Runs when every component has been told, and has saved what it saves.</param>
    public static void Quit(Action? lastly = null) => (WantsToQuit, afterQuit) = (true, lastly);

    private static void FinishModal()
    {
        modalIsClosing = false;
        if (modal is not { } closing)
            return;

        RunIn(closing, closing.Clear);
        modal = null;
        Log.Guard(afterModal);
    }

    private static void RunIn(World world, Action action)
    {
        World previous = World.Current;
        World.Current = world;
        try
        {
            action();
        }
        finally
        {
            World.Current = previous;
        }
    }
}
