/*
 * Turns a held finger into a stream of badges and books each one when it lands. The press and
 * release of area set _isDown; OnUpdate sends badges while it holds, counting them in _fakeGiven,
 * and OnItemComplete counts each landing through IslandManager.TakeBadge. Sent and landed are
 * separate counts because badges are in the air between the two, and the sent count keeps a plot
 * from being overpaid. When TakeBadge reports the plot paid, raising currentAreaIndex opens the
 * next one.
 */
namespace SirenStreet;

/// <summary>
/// The hold that pours badges: while a finger is down on the island, a badge leaves the counter every
/// <see cref="_checkPointTime"/> seconds of game time for the plot being built.
/// </summary>
public sealed class HitAreaButton : Singleton<HitAreaButton>
{
    /// <summary>More than any plot costs: nothing more is sent to a plot that is paid for.</summary>
    private const int Paid = 999999;

    private const float PressedScale = 0.8f;
    private const float ScaleSeconds = 0.25f;
    private const float BounceBlock = 0.1f;

    public required PointerArea area;
    public required IslandManager islandManager;
    public required UIItemSender sender;
    public required SplashEffectPool splashes;

    public float _checkPointTime = 0.04f;

    private float _elapsedTime;
    private int _fakeGiven;
    private bool _isReady;
    private bool _readyForScale;
    private bool _isDown;

    /// <summary>Badges sent to the plot: landed, or still in the air.</summary>
    public int FakeGiven => _fakeGiven;

    public bool IsReady
    {
        get => _isReady;
        set
        {
            _isReady = value;
            if (value)
                return;

            EndHold();
            islandManager.currencyButtonObj.Hide();
            islandManager.holdTutorial.Hide();
        }
    }

    public void ClearFakeGiven() => _fakeGiven = IslandDataModel.CurrentAreaPriceGiven;

    public void OnMouseUpCall() => EndHold();

    protected override void OnWake()
    {
        base.OnWake();
        area.Down += _ => StartHold();
        area.Up += _ => OnMouseUpCall();
    }

    protected override void OnEnable()
    {
        // The timer starts full, so the first badge leaves on the first held update, with no wait.
        _fakeGiven = IslandDataModel.CurrentAreaPriceGiven;
        (_readyForScale, _elapsedTime, _isReady, _isDown) = (true, _checkPointTime, true, false);
    }

    protected override void OnUpdate()
    {
        if (!_isReady || !_isDown || _fakeGiven >= Price || islandManager.NewComingAmount <= 0)
            return;

        // Paced by the physics step, so that the badges come at the same rate at any frame rate.
        _elapsedTime += Time.PhysicsStep;
        if (_elapsedTime < _checkPointTime)
            return;

        // The first badge sent, not landed, reveals the plot; RevealCurrentArea sets this flag, so
        // it happens once for a plot.
        if (!IslandDataModel.IslandShowState[islandManager.currentIslandIndex, islandManager.currentAreaIndex])
            islandManager.RevealCurrentArea();

        _elapsedTime = 0f;
        // Lowered before the send, because OnItemComplete takes a count of 0 as the sign of the
        // last badge: with 3 waiting, the sends carry 2, 1 and 0.
        islandManager.NewComingAmount--;
        sender.MoveTo(islandManager.currencyImg.ScreenCentre, OnItemComplete, islandManager.BuildingOnScreen(),
            islandManager.NewComingAmount);
        _fakeGiven++;
        islandManager.newComingCountTxt.Text = $"{islandManager.NewComingAmount}";
        // The field, not IsReady, whose setter would hide the button while badges are still in the
        // air; OnItemComplete uses the property once the last one lands.
        if (islandManager.NewComingAmount <= 0)
            _isReady = false;
        HomeLayoutManager.instance.ResetMousePos();
    }

    private int Price =>
        islandManager.GetAreaPriceTotal(islandManager.currentAreaIndex, islandManager.currentIslandIndex);

    private void StartHold()
    {
        if (!_isReady)
            return;

        islandManager.currencyButtonObj.KillTweens();
        islandManager.currencyButtonObj.TweenScale(PressedScale, ScaleSeconds);
        islandManager.holdTutorial.Hide();
        _isDown = true;
    }

    private void EndHold()
    {
        _isDown = false;
        islandManager.currencyButtonObj.KillTweens();
        islandManager.currencyButtonObj.TweenScale(1f, ScaleSeconds).Eased(Ease.OutBack);
    }

    private void OnItemComplete(int data)
    {
        SoundManager.instance.PlaySeries(WhichSound.IslandGiveDia, 0.1f);
        AreaController area = islandManager.currentIsland.currentArea;
        // Two swings of 0.05 seconds fill the 0.1 second block, so badges landing meanwhile leave
        // the bounce to finish.
        if (_readyForScale)
        {
            _readyForScale = false;
            area.binaTra.KillTweens();
            area.binaTra.LocalScale = Vector3.One;
            area.binaTra.TweenScale(new Vector3(1.08f, 0.92f, 1.08f), BounceBlock / 2f).Looped(2, Repeat.BackAndForth);
            After(BounceBlock, () => _readyForScale = true);
        }

        TarvoSDK.Helper.VibrateSeries(this, VibrationType.Light, 0.15f);
        splashes.PlayEffect(area.binaTra.Position);
        if (islandManager.TakeBadge())
        {
            // Set before the index is raised, since that setter may reset the count for the next
            // plot. After an island's last plot it stays, and holds back pouring until the next
            // island is shown.
            _fakeGiven = Paid;
            islandManager.currentAreaIndex++;
            if (!DataModel.IsCaptainIslandFirstBuildOpened)
            {
                CaptainController.instance.SendCaptainMessage(Texts.CaptainFirstBuilding, CaptainPose.FingerOk, true,
                    -550f);
                DataModel.IsCaptainIslandFirstBuildOpened.Value = true;
            }

            if (islandManager.MyState == IslandManager.ShowState.SuccessScene)
                islandManager.SetBadgePos();
        }

        if (data <= 0 && islandManager.MyState != IslandManager.ShowState.PassiveMainScene)
        {
            IsReady = false;
            islandManager.OnPouredAll();
        }
    }
}
