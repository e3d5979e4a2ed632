/*
 * Runs the case in two sections, with _sectionIndex holding the current one. Init shows that
 * section's banner and area and deals it: DealCards fills the card slots, DealFace sets up the
 * rows. A right pick in OnChooseItemClick moves the section on and, a second later, shows the
 * wipe, which calls Init(1) while the screen is covered. From then on a released row calls
 * CheckFace, which ends the case once the rows agree.
 */
namespace SirenStreet;

/// <summary>
/// The fingerprint case: first the card whose print matches the one found at the scene, then the suspect's face
/// put together from swiped rows.
/// </summary>
public sealed partial class FingerPrintManager : Component
{
    private const int CardSection = 0;
    private const int FaceSection = 1;
    private const float SecondsBeforeWipe = 1f;

    public required Icon[] avatars;
    public required Finger[] fingers;
    public required CheckStage[] stages;

    /// <summary>One for each row of the face, top first.</summary>
    public required PaginationSlider[] paginations;

    public required Image mainSmallImg;
    public required Image mainBigImg;
    public required Label mainName;
    public required SceneObject flashEffect;
    public required SceneObject flashEffect2;
    public required SceneObject tutorial;
    public required SceneObject section1Banner;
    public required SceneObject section1GameArea;
    public required SceneObject section2Banner;
    public required SceneObject section2GameArea;
    public required Image chooseMainSmallIconImg;
    /// <summary>
    /// These three arrays run in step with _fingerButtons after a deal: slot i shows card i, and
    /// OnChooseItemClick expects that same i.
    /// </summary>
    public required Image[] chooseFingerIconImgs;
    public required Image[] chooseAvatarIconImgs;
    public required Label[] chooseAvatarNames;
    public required Image background;
    public required Color cardsBackground;
    public required Color faceBackground;
    public required SceneObject jailHeightObj;
    public required SceneObject fingerTransition;

    private readonly List<FingerButton> _fingerButtons = [];
    private int _sectionIndex;

    /// <summary>
    /// Wraps round when the levels outnumber the stages: with two stages, level 3 gives stages[1].
    /// An empty array would divide by zero.
    /// </summary>
    public CheckStage Stage => stages[DataModel.CurrentCrimeLevel % stages.Length];

    /// <summary>Which part of the case is being played: the cards, or the face.</summary>
    public int Section => _sectionIndex;

    public IReadOnlyList<FingerButton> Cards => _fingerButtons;

    public void Init(int sectionIndex)
    {
        _sectionIndex = sectionIndex;
        // Only the card section hides the wipe. Init(1) is called from inside the wipe's own
        // sweep, which still has to leave the screen and hides itself at its end.
        if (sectionIndex == CardSection)
            fingerTransition.Hide();
        section1Banner.SetActive(sectionIndex == CardSection);
        section1GameArea.SetActive(sectionIndex == CardSection);
        section2Banner.SetActive(sectionIndex == FaceSection);
        section2GameArea.SetActive(sectionIndex == FaceSection);
        flashEffect2.Hide();
        jailHeightObj.Hide();
        if (sectionIndex == CardSection)
            DealCards();
        else
            DealFace();
    }

    public void OnChooseItemClick(int index)
    {
        GameManager.instance.PlayButtonClick();
        // A right pick has already moved the section on, so taps during the second before the wipe
        // get the click sound and nothing else.
        if (_sectionIndex != CardSection)
            return;

        CheckStage stage = Stage;
        FingerButton card = _fingerButtons[index];
        if (card.avatarType == stage.targetAvatarType && card.fingerType == stage.targetFingerType)
        {
            flashEffect2.Position = chooseFingerIconImgs[index].Object.Parent!.Parent!.Position;
            flashEffect2.Show();
            _sectionIndex = FaceSection;
            After(SecondsBeforeWipe, fingerTransition.Show);
        }
        else
        {
            Helper.Vibrate(VibrationType.Hard);
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.PrintsDoNotMatch));
        }
    }

    /// <summary>Runs when a row has been let go. The case is solved once every row shows the suspect.</summary>
    public void CheckFace()
    {
        AvatarType target = Stage.targetAvatarType;
        // A row records its picture as soon as it picks where to snap, before the strip slides
        // there, so this judges the destination and need not wait for the tween.
        if (paginations.Any(row => row.CurrentAvatarType != target))
            return;

        foreach (PaginationSlider row in paginations)
        {
            row.CanMove = false;
            row.Hide();
        }

        flashEffect.Show();
        mainBigImg.Show();
        DataModel.SliderAvatarNumber.Value++;
        GameManager.instance.ShowCrimeSuccessPanel(1f);
    }

    private void DealCards()
    {
        CheckStage stage = Stage;
        chooseMainSmallIconImg.Sprite = PrintOf(stage.targetFingerType);
        Helper.ShuffleArray(stage.fingerTypes);

        _fingerButtons.Clear();
        // The answer goes in first so that the wrong cards start at place 1, in step with
        // avatarTypes. With Icon2 as the target and prints shuffled to 4, 2, 1, 3, the list
        // becomes 2, 4, 1, 3, and the last three look at avatarTypes[1] to [3].
        _fingerButtons.Add(new FingerButton(stage.targetFingerType, stage.targetAvatarType));
        foreach (FingerPrintType finger in stage.fingerTypes.Where(finger => finger != stage.targetFingerType))
            _fingerButtons.Add(new FingerButton(finger));

        // A wrong card borrows the stage's portrait at its place, but never the suspect's.
        for (int i = 0; i < _fingerButtons.Count; i++)
        {
            FingerButton card = _fingerButtons[i];
            if (card.fingerType != stage.targetFingerType && stage.avatarTypes[i] != stage.targetAvatarType)
                card.avatarType = stage.avatarTypes[i];
        }

        // This has to follow the handing out of faces, which goes by place. Without it the answer
        // would always be the first card.
        Helper.ShuffleList(_fingerButtons);
        for (int i = 0; i < chooseFingerIconImgs.Length; i++)
        {
            bool dealt = i < _fingerButtons.Count;
            chooseFingerIconImgs[i].Object.Parent!.SetActive(dealt);
            if (!dealt)
                continue;

            chooseAvatarIconImgs[i].Sprite = PortraitOf(_fingerButtons[i].avatarType);
            chooseAvatarNames[i].Saying(Suspects.Names[(int)_fingerButtons[i].avatarType]);
            chooseFingerIconImgs[i].Sprite = PrintOf(_fingerButtons[i].fingerType);
        }
    }

    private void DealFace()
    {
        CheckStage stage = Stage;
        flashEffect2.Hide();
        background.KillTweens();
        background.Color = cardsBackground;
        background.TweenColor(faceBackground, 0.6f);
        tutorial.Show();
        mainBigImg.Hide();
        jailHeightObj.Show();
        flashEffect.Hide();
        mainBigImg.Sprite = mainSmallImg.Sprite = PortraitOf(stage.targetAvatarType);
        mainName.Saying(Suspects.Names[(int)stage.targetAvatarType]);
        foreach ((int i, PaginationSlider row) in paginations.Index())
        {
            row.Show();
            row.Init(i, avatars, stage.avatarTypes, CheckFace, this);
        }

        // The face is judged as a row is let go, so one dealt whole would never be: a row moves on a picture.
        if (paginations.All(row => row.CurrentAvatarType == stage.targetAvatarType))
        {
            // One row off the suspect is enough. The next picture wraps round, so index 4 of 5
            // goes to 0, and the row jumps there without calling CheckFace.
            PaginationSlider row = paginations[Chance.Range(0, paginations.Length)];
            row.SnapToIndex((row.sliceIndex + 1) % row.slicedImgs.Length, useTween: false);
        }
    }

    /// <summary>
    /// Throws if no icon has this type, so avatars must cover the faces that a stage names. The
    /// rows also call it from their own Init.
    /// </summary>
    public Sprite PortraitOf(AvatarType type) => avatars.First(icon => icon.avatarType == type).singleSprite;

    private Sprite PrintOf(FingerPrintType type) => fingers.First(finger => finger.fingerType == type).singleSprite;
}
