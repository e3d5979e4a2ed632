namespace SirenStreet;

/// <summary>
/// The tools offered against a suspect who draws a knife: the baton, which is free, and the taser and the pepper
/// gas behind their video buttons. Each fight has one; its level says what starts the fight and what follows it.
/// </summary>
public sealed class FightTray : Component
{
    private const string DrawsKnife = "bicak";
    private const float CameraSeconds = 0.75f;

    // Long enough to read the warning before the tools come up over it.
    private const float WarningSeconds = 2f;

    /// <summary>The warning that the knife is out.</summary>
    public required SceneObject suspectObj;

    /// <summary>The baton, taser and pepper gas buttons.</summary>
    public required SceneObject suspectBtns;
    public required SceneObject surrenderObj;
    public required BatonManager batonManager;
    public required TazerManager tazerManager;
    public required PepperGasManager pepperGasManager;
    public required RewardedTool tazer, pepper;

    /// <summary>The counter, the tools and every part of the fight's screen, all hidden when a level starts.</summary>
    public required SceneObject[] leftovers;

    private Animator? suspect;

    /// <summary>Raised as a tool is taken up, before it starts, for a level with more to do at that moment.</summary>
    public event Action? TakingUp;

    /// <summary>He draws his knife and the camera turns to him; the tools come once the warning is read.</summary>
    /// <param name="eye">The camera's local position in the fight; <paramref name="angles"/>, its local angles.</param>
    public void Confront(Animator suspect, SceneObject knife, ISceneNode camera, Vector3 eye, Vector3 angles)
    {
        suspectObj.Show();
        suspect.Play(DrawsKnife);
        knife.Show();
        camera.TweenLocalPosition(eye, CameraSeconds);
        camera.TweenLocalEuler(angles, CameraSeconds);
        After(WarningSeconds, () =>
        {
            suspectObj.Hide();
            Offer(suspect);
        });
    }

    /// <summary>Shows the tools at once, to be used against <paramref name="suspect"/>.</summary>
    public void Offer(Animator suspect)
    {
        this.suspect = suspect;
        suspectBtns.Show();
    }

    public void OnBatonClick()
    {
        GameManager.instance.PlayButtonClick();
        TakeUp(batonManager);
    }

    public void OnTazerGunClick()
    {
        GameManager.instance.PlayButtonClick();
        tazer.Use(() => TakeUp(tazerManager));
    }

    public void OnPepperGasClick()
    {
        GameManager.instance.PlayButtonClick();
        pepper.Use(() => TakeUp(pepperGasManager));
    }

    /// <summary>He gives up, and the radio approves.</summary>
    /// <param name="saysItFor">How long he says so; without it, until the level ends.</param>
    public void Surrender(float? saysItFor = null)
    {
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        surrenderObj.Show();
        if (saysItFor is { } seconds)
            After(seconds, surrenderObj.Hide);
    }

    /// <summary>Puts every tool away at once, for a level that plays on after the fight.</summary>
    public void PutAway()
    {
        // Hiding the sparks first lets the taser's sound run out rather than stop short.
        if (tazerManager.Object.Active)
            tazerManager.HitEffect.Hide();
        ISceneNode[] gear = [batonManager.hitManager, batonManager, tazerManager, pepperGasManager];
        gear.SetActive(false);
        suspectBtns.Hide();
    }

    /// <summary>Hides all of the fight, forgets the suspect, and shows the video buttons as they now stand.</summary>
    public void Reset()
    {
        StopRoutines();
        suspect = null;
        leftovers.SetActive(false);
        foreach (RewardedTool tool in (RewardedTool[])[tazer, pepper])
        {
            tool.ShowVideoIconUnlessFree();
            tool.Refresh();
        }
    }

    public void RefreshVideoButtons()
    {
        tazer.Refresh();
        pepper.Refresh();
    }

    // A press once the tools have gone, or a video that ends after the fight has, takes nothing up.
    private void TakeUp(SuspectTool tool)
    {
        if (!suspectBtns.Active || suspect is null)
            return;

        suspectBtns.Hide();
        TakingUp?.Invoke();
        tool.Show();
        tool.Init(suspect);
    }
}
