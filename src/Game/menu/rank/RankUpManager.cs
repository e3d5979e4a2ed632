/*
 * Stages the promotion ceremony and puts the home page back afterwards. RankUp starts the Ceremony
 * routine, which waits for the home page, moves station and officer into place, and lets Fly carry
 * the insignia to the shoulder before the reward button appears. OnContinueButtonClicked undoes
 * the staging, and a granted video ends there too. inRankUp links the two halves: Ceremony sets it
 * once the stage is being set, and Continue does nothing without it. What Ceremony hides or moves,
 * Continue must restore.
 */
namespace SirenStreet;

/// <summary>
/// The rank-up: the officer steps up before the station, and the new insignia flies from the middle of the screen
/// onto the shoulder. A video doubles up with gold, and Continue goes home.
/// </summary>
public sealed class RankUpManager : Singleton<RankUpManager>
{
    private const int VideoGold = 1000;
    private const float PartSeconds = 0.2f;
    private const float SettleSeconds = 0.4f;
    private const int Flourishes = 5;

    /// <summary>
    /// The target pair is the officer's pose on stage and the old pair the pose Continue returns
    /// to; the rotations are in degrees.
    /// </summary>
    public static readonly Vector3 policeTargetPos = new(0f, 2f, -7f);
    public static readonly Vector3 policeTargetRot = new(0f, 135f, 0f);
    public static readonly Vector3 policeOldPos = new(0.19f, 0.042f, -0.75f);
    public static readonly Vector3 policeOldRot = new(0f, 195f, 0f);
    public static readonly Vector3 StationOnStage = new(-0.36f, 0f, 7.07f);
    public static readonly Vector3 StationAtHome = new(0f, 0f, 7.07f);

    public float waitStartRot = 0.5f;
    public float rankMoveTime = 0.6f;
    public Ease easeType = Ease.InOutCubic;

    public required SceneObject policeStation;
    public required SceneObject island;
    public required RankManager rankManager;
    public required Label rankName;
    public required Image rankIcon;
    public required SceneObject canvas;
    public required SceneObject rewardButton;
    public required SceneObject policeRef;
    public required Particles levelUpAnim;
    public required Particles armParticle;
    public required SceneObject[] closeObjects;
    public required Person[] polices;
    public required RankModel[] rankModels;
    public required Rank3DHelper[] rankTarget;
    public required Particles[] confetties;

    public bool inRankUp;

    /// <summary>Turned back to face the front for the ceremony.</summary>
    public PoliceStationRotate? turntable;

    private Routine? ceremony;

    /// <summary>The officer's states that the ceremony plays.</summary>
    public static class States
    {
        public const string RankUp = "RankUp";
        public const string RankUpEnd = "RankUpEnd";
        public const string Rand = "Rand";
    }

    public void RankUp()
    {
        // A second call replaces the running ceremony, so two routines never move the same officer
        // and insignia together.
        ceremony?.Stop();
        ceremony = Run(Ceremony());
    }

    /// <summary>
    /// The gold is booked before Continue takes the player home, and the display is refreshed last,
    /// when the home page has been selected.
    /// </summary>
    public void OnGetRewardButtonClicked() =>
        RewardedVideo.Offer("rank_up", "coin", Texts.VideoNotFinished, granted: () =>
        {
            DataModel.GoldCount.Value += VideoGold;
            AmplitudeManager.SendResourceChangeEvent("coin", VideoGold, DataModel.GoldCount, "rank_up");
            OnContinueButtonClicked();
            MainPageManager.instance.RefreshGold();
        });

    public void OnContinueButtonClicked()
    {
        // False until the ceremony has reached the home page and again after the first Continue,
        // so a repeated click does not restore the scene twice.
        if (!inRankUp)
            return;

        // The same remainder as in Ceremony, so both address the same officer: with 4 figures,
        // character 5 uses figure 1.
        int chosen = DataModel.SelectedCharacter % polices.Length;
        polices[chosen].Animator.CrossFade(States.RankUpEnd, 0.2f);
        closeObjects.SetActive(true);
        // Takes the flown insignia off the shoulder and back to its own parent, whichever rank it
        // was; ApplyValue below then shows the officer's own set for the current rank.
        foreach (RankModel model in rankModels)
            model.Reset();
        canvas.Hide();
        policeRef.At(policeOldPos).Turned(policeOldRot);
        rankTarget[chosen].ApplyValue();

        CaptainController.instance.SkipCaptainWhenTutorial();
        HomeLayoutManager.instance.OnButtonFirePageClick(HomeLayoutManager.HomePage);
        HomeLayoutManager.instance.OnButtonClick(HomeLayoutManager.HomePage);
        policeStation.Position = StationAtHome;
        inRankUp = false;
        MainPageOrganizator.instance.OnActivePopupEnded();
        island.Show();
        IslandManager.instance.OnCloseButtonClick();
    }

    protected override void OnStart() => canvas.Hide();

    private IEnumerator<Wait> Ceremony()
    {
        rewardButton.Hide();
        int chosen = DataModel.SelectedCharacter % polices.Length;
        // Keeps the index within the models: with 13 of them, a rank index of 15 would use model
        // 12.
        int rank = Math.Clamp(DataModel.RankIndex, 0, rankModels.Length - 1);
        // Existence is tested first, so without a home layout the ceremony starts at once instead
        // of touching a missing instance.
        if (HomeLayoutManager.Exists && HomeLayoutManager.instance.SelectedButtonIndex != HomeLayoutManager.HomePage)
            yield return Wait.Until(() => HomeLayoutManager.instance.SelectedButtonIndex == HomeLayoutManager.HomePage);

        turntable?.Straighten();
        policeStation.Position = StationOnStage;
        // A tween still moving the officer would work against the pose set below.
        MainPageManager.instance.KillPoliceTween();
        inRankUp = true;
        closeObjects.SetActive(false);
        SoundManager.instance.Play(WhichSound.Success);
        canvas.Show();
        island.Hide();
        policeStation.LocalScale = Vector3.One;
        policeRef.At(policeTargetPos).Turned(policeTargetRot);
        polices.ShowOnly(chosen);
        // Bares both sides, or the new insignia would already be on the shoulder before it flies
        // there. The hidden item still supplies the pose and scale for the landing.
        rankTarget[chosen].CloseSelected(left: true, right: true);
        rankName.Saying(rankManager.CurrentRank.localID);
        rankIcon.Sprite = rankManager.CurrentRank.icon;
        polices[chosen].Animator.CrossFade(States.RankUp, 0.2f);
        SoundManager.instance.Play(WhichSound.RutbeAtlama);
        yield return Wait.Seconds(waitStartRot);

        // Stops any unfinished flight and puts each insignia back at StartPoint, hidden, which is
        // where Fly expects to find it.
        foreach (RankModel model in rankModels)
            model.Reset();
        Fly(rankModels[rank], rankTarget[chosen].GetItemR(rank));
        yield return Wait.Seconds(PartSeconds);

        levelUpAnim.Play();
        // Counted from the start of the flight, the button appears after 0.2 + 0.6 + 0.4 = 1.2
        // seconds with the default times, well after the landing.
        yield return Wait.Seconds(rankMoveTime + SettleSeconds);

        rewardButton.Show();
        // The state's name is put together from Rand and a drawn number, as in "Rand3", so the
        // animator needs states named that way.
        polices[chosen].Animator.CrossFade($"{States.Rand}{Chance.Range(0, Flourishes)}", 0.1f);
        foreach (Particles confetti in confetties)
            confetti.Play();
    }

    private void Fly(RankModel model, SceneObject target)
    {
        SceneObject insignia = model.rankObject;
        insignia.Show();
        // Keeping the world pose lets the flight start from the middle of the screen although the
        // parent is now the shoulder's. Sharing the target's parent also makes its local scale
        // valid for the insignia.
        insignia.SetParent(target.Parent, keepWorldPose: true);
        insignia.LocalScale = target.LocalScale;
        // An insignia in parts flies 0.2 seconds less, 0.4 instead of 0.6 by default, which leaves
        // time for its parts within the same ceremony.
        float seconds = model.hasChild ? rankMoveTime - PartSeconds : rankMoveTime;
        insignia.TweenPosition(target.Position, seconds).Eased(easeType);
        insignia.TweenRotation(target.Rotation, seconds).Eased(easeType).Then(() =>
        {
            // The tweens aim at the pose read when the flight began, but the officer is animated
            // meanwhile, so the target's pose is read again on landing.
            insignia.Position = target.Position;
            insignia.Rotation = target.Rotation;
            armParticle.Object.Position = target.Position;
            armParticle.Play();
        });
    }
}
