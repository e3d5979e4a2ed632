/*
 * Deals the day's three travellers and their bags into the queue, then takes turns with
 * BandController until the day is over. Reseting places everyone and calls StartGame, whose
 * routine hands the current traveller over and sends the bag off. After the verdict BandController
 * calls MoveQueueUp and then StartGame again. currentStep is the place in the day: 0 to 2 pick a
 * traveller, and 3 ends it through GameFinished.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.XrayBaggage;

/// <summary>Lines up the day's travellers with their bags, and sends them to the belt one by one.</summary>
public sealed class XrayBaggageLevelManager : Component, IResetable
{
    private const int Travellers = 3;
    private const float LiftSeconds = 0.5f;

    public required XrayBaggageGameManager gameManager;
    public required XrayBaggageCharacterManager characterManager;
    public required XrayBaggageManager baggageManager;
    public required XrayUIManager uiManager;
    public required BandController bandController;
    public required XrayBaggageLevels[] levels;

    /// <summary>The places in the queue, one a traveller; [0] is beside the belt.</summary>
    public required Vector3[] startPoses;
    /// <summary>
    /// Indexed by bag number, like the bags themselves. In each entry rigPos[0] is the hand's
    /// carrying pose and rigPos[1] the lift to the belt.
    /// </summary>
    public required BaggagePosses[] baggagesPosses;
    public required Vector3 characterStartRot;

    public int currentStep { get; set; }

    /// <summary>
    /// The remainder wraps a day number beyond the table: with 5 levels, number 6 gives level 1.
    /// </summary>
    public XrayBaggageLevels CurrentLevel => levels[DataModel.XrayBaggageLevelNumber % levels.Length];

    public int GetCharacterIndex(int index) => CurrentLevel.levelCharacters[index].characterIndex;

    public int GetBaggageIndex(int index) => CurrentLevel.levelItems[index].baggageIndex;

    public int GetXrayItemIndex(int index) => CurrentLevel.levelItems[index].baggageUIIndex;

    public int GetCurrentStep() => currentStep;

    public bool CheckCurrentCharacterGuilty() => CurrentLevel.levelCharacters[currentStep].isGuilty;

    public void Reseting()
    {
        currentStep = 0;
        uiManager.UpdateRoadMap(currentStep);
        for (int i = 0; i < Travellers; i++)
        {
            int figure = GetCharacterIndex(i), bag = GetBaggageIndex(i);
            BaggagePosses carry = baggagesPosses[bag];
            SceneObject luggage = baggageManager.baggages[bag];
            BaggageCharacterController hands = characterManager.controllers[figure];
            luggage.Show();
            // The start pose is relative to the hand, so the bag is parented before it is placed.
            luggage.SetParent(hands.GetRightHand(), keepWorldPose: false);
            luggage.At(carry.startPos).Turned(carry.startRot);
            characterManager.characters[figure].At(startPoses[i]).Turned(characterStartRot).Show();
            hands.SetRightHandTarget(carry.rigPos[0].pos, carry.rigPos[0].rot);
        }

        StartGame();
    }

    public void StartGame() => Run(StartGameCor());

    public void LoadNextStep() => StartGame();

    private IEnumerator<Wait> StartGameCor()
    {
        if (currentStep > 2)
            uiManager.dailyQuataPanel.Show();
        yield return Wait.Seconds(0.2f);
        // Holds the turn back while the captain is in use; with no captain in the scene there is
        // nothing to wait for.
        if (CaptainController.Exists)
            yield return Wait.Until(() => !CaptainController.instance.captainInUse);

        if (currentStep >= Travellers)
        {
            gameManager.GameFinished();
            yield break;
        }

        int figure = GetCharacterIndex(currentStep), bag = GetBaggageIndex(currentStep);
        bandController.TakeTraveller(
            baggageManager.baggages[bag], GetXrayItemIndex(currentStep), characterManager, figure);
        uiManager.SetObjectNames("");
        RigPosses lift = baggagesPosses[bag].rigPos[1];
        characterManager.controllers[figure].DoRightHandTargetMove(lift.pos, lift.rot, LiftSeconds);
        yield return Wait.Seconds(LiftSeconds);

        SceneObject luggage = baggageManager.baggages[bag];
        // Keeping the world pose lets the bag leave the hand without a jump, before GoToXray moves
        // it.
        luggage.SetParent(baggageManager.Object, keepWorldPose: true);
        luggage.TweenLocalEuler(baggagesPosses[bag].targetRot, LiftSeconds);
        bandController.GoToXray();
    }

    /// <summary>The next traveller steps up, and everyone behind moves one place along the queue.</summary>
    public void MoveQueueUp()
    {
        currentStep++;
        uiManager.UpdateRoadMap(currentStep);
        // With currentStep now 1, traveller 1 goes to place 0 and traveller 2 to place 1. At 3 the
        // loop does nothing.
        for (int i = 0; currentStep + i < startPoses.Length && currentStep + i < Travellers; i++)
            characterManager.characters[GetCharacterIndex(currentStep + i)].TweenPosition(startPoses[i], 0.1f);
    }
}
