namespace SirenStreet;

/// <summary>The captain, who introduces levels and menus, one queued message at a time.</summary>
public sealed class CaptainController : Singleton<CaptainController>, ILocalizator
{
    /// <summary>How far above a message's height the middle of the panel lies.</summary>
    public const float PanelRise = 50f;

    private const float PressedScale = 0.97f;
    private const float PressSeconds = 0.4f;

    private readonly Queue<CaptainData> captainQueue = [];

    public required Sprite[] captainPoses;
    public required CaptainReferences captainReferences;
    public required SceneObject controlPanel;
    public required SceneObject bgPanel;

    /// <summary>He is speaking, and levels wait for him.</summary>
    public bool captainInUse;

    private Phase phase;

    private enum Phase
    {
        Away,
        Waiting,
        Moving,
        Speaking,
    }

    /// <summary>The message on show, or the last one.</summary>
    public CaptainData? activeQueue { get; private set; }

    private Typewriter Typewriter => captainReferences.typewriter;

    public void SendCaptainMessage(
        int localID, CaptainPose pose, bool useBackground = true, float posY = 0f, float delay = 0f) =>
        Send(new CaptainData(localID, pose, posY, useBackground, delay));

    /// <summary>Asks for the one-time introduction of a main level.</summary>
    public void LoadCaptainCaptainFromLevel(int levelIndex)
    {
        bool[] introduced = DataModel.IsCaptainShowedLevels.Value;
        if (levelIndex < 0 || levelIndex >= introduced.Length || introduced[levelIndex])
            return;

        foreach (CaptainData line in LevelIntros.Of(levelIndex))
            Send(line);
        introduced[levelIndex] = true;
        DataModel.IsCaptainShowedLevels.Value = introduced;
    }

    /// <summary>The player's tap. It counts only while he stands still, so a double tap costs one message.</summary>
    public void SkipCaptainMessage()
    {
        if (phase != Phase.Speaking)
            return;

        if (Typewriter.IsTyping)
        {
            CutShort();
            return;
        }

        phase = Phase.Moving;
        if (captainQueue.Count > 0)
            captainReferences.TransitionCaptain();
        else
            captainReferences.HideCaptain();
    }

    /// <summary>
    /// Ends the message on show. One that has yet to appear is spared: the press that ends a tutorial may be the
    /// very press that asked for it.
    /// </summary>
    public void SkipCaptainWhenTutorial()
    {
        if (phase is Phase.Moving or Phase.Speaking)
            CutShort();
    }

    public void OnPointerDown() => Squeeze(PressedScale);

    public void OnPointerUp() => Squeeze(1f);

    public void OnCaptainQueueStartedEvent()
    {
        if (phase != Phase.Moving)
            return;

        phase = Phase.Speaking;
        Typewriter.Begin();
    }

    public void OnCaptainTransition()
    {
        if (phase != Phase.Moving)
            return;

        CaptainDequeue(isFresh: false);
        OnCaptainQueueStartedEvent();
    }

    public void OnCaptainQueueEndedEvent()
    {
        if (phase == Phase.Moving)
            CutShort();
    }

    public void ReLocalize() => captainReferences.SetCaptainName();

    protected override void OnStart() => ReLocalize();

    private static string TextOf(int localID)
    {
        string text = Localizator.Localize(localID);
        return localID == Texts.CaptainRaceGoal
            ? text.Replace("XX", $"{RaceEventDataModel.AimedLevelCount.Value}")
            : text;
    }

    private void Send(CaptainData message)
    {
        captainQueue.Enqueue(message);
        if (!captainInUse)
            CaptainDequeue(isFresh: true);
    }

    private void CutShort()
    {
        (phase, captainInUse) = (Phase.Away, false);
        bgPanel.Hide();
        captainReferences.HideCaptainInstant();
        CaptainDequeue(isFresh: true);
    }

    private void CaptainDequeue(bool isFresh)
    {
        if (!captainQueue.TryDequeue(out CaptainData? message))
            return;

        (activeQueue, captainInUse) = (message, true);
        captainReferences.SetCaptainPose(captainPoses[(int)message.pose]);
        captainReferences.SetMessage(TextOf(message.localID));
        bgPanel.SetActive(message.useBackground);
        controlPanel.Rect.AnchoredPosition = new Vector2(0f, message.posY + PanelRise);
        if (!isFresh)
            return;

        phase = Phase.Waiting;
        Run(ComeIn(message.delay));
    }

    // A level's introduction is sent while the wipe still covers the screen. Were he to come in at once, his
    // entrance would be over behind it, and the level would open on a line half typed.
    private IEnumerator<Wait> ComeIn(float delay)
    {
        yield return Wait.Seconds(delay);
        while (Transition.Exists && Transition.instance.animObj.Active)
            yield return Wait.Frame;

        phase = Phase.Moving;
        captainReferences.ShowCaptain();
    }

    private void Squeeze(float scale)
    {
        controlPanel.KillTweens();
        controlPanel.TweenScale(scale, PressSeconds);
    }
}
