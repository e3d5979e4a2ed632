/*
 * Turns pointer input into the progress of the fence. During play FenceInputController calls
 * InputDown on a press, InputHold in each frame of the hold, InputUp on the release and
 * InputUnhold in the other frames. Two values carry the attempt: pushedFenceAmount, from which the
 * fence's place, the stored distance, the crowd and the win follow, and currentStamina, which
 * drives the face, the tint, the hints and the collapse. Reseting has to run before any of these,
 * as it loads the stored distance and the target.
 */
using static SirenStreet.FenceLevel.FenceAnimationStates;
using IResetable = SirenStreet.LomarHelper.IResetable;

namespace SirenStreet.FenceLevel;

/// <summary>Pushing and resting: moves the fence, spends the stamina and sends people at the border.</summary>
public sealed class FencePushController : Component, IResetable
{
    /// <summary>From the middle of the roll back to the officer.</summary>
    public const float Reach = 0.66f;

    /// <summary>
    /// Taken at once on each press; at a drop rate of 20 it equals 0.05 seconds of holding.
    /// </summary>
    private const float PressCost = 1f;
    private const float PushVolume = 0.2f;
    private const float RestFactor = 2f;
    private const float SecondsToCollapse = 1f;
    private const float SecondsBetweenBuzzes = 0.1f;
    private const float PeopleStartX = -7f;

    // Shares of the full stamina.
    private const float Spent = 0.2f, Sweaty = 0.5f, Fresh = 0.9f;

    private static readonly FenceAnimationStates[] Rests = [ArmStrech, Sweat, Rest];
    private static readonly FenceAnimationStates[] Victories = [Victory0, Victory1];

    public required PushStats pushStats;
    public required Vector3 peopleSpawnOffset;

    /// <summary>The exhausted tint and the rested one.</summary>
    public required Color[] charColors;
    public required SceneObject fence;
    public required SceneObject baseFences;
    public required SceneObject env;
    public required FenceCharacterController characterController;
    public required FenceUIManager uiManager;
    public required FenceLevelManager levelManager;
    public required SceneObject sweating;
    public required SceneObject[] particles;
    public required Model[] fenceParts;
    public float spawnPeopleStartAt = 2f;

    private float currentStamina;
    private float currentSpeed;
    /// <summary>
    /// Seconds held with no stamina left, counted since the last release.
    /// </summary>
    private float failTimer;
    /// <summary>
    /// The pushed amount beyond which people are sent next.
    /// </summary>
    private float targetSpawnPeople;
    /// <summary>
    /// Units pushed in the present level, with fractions. Only whole units are stored, so an
    /// attempt that ends at 12.8 resumes at 12.
    /// </summary>
    private float pushedFenceAmount;
    private float targetDistance;
    /// <summary>
    /// The sum of the levels already won. It is added for the distance label alone; the win and the
    /// progress bar count from the start of the level.
    /// </summary>
    private float previousDistance;

    /// <summary>
    /// With the values of FenceLevels, three upgrades give 0.42 + 3 × 0.04 = 0.54.
    /// </summary>
    public float CalculatedSpeed =>
        pushStats.baseSpeed + pushStats.speedIncreaseBuyBased * FencePushData.FenceLevelBuyedSpeed;

    /// <summary>
    /// Serves both as the cap in ChangeStamina and as the whole that ShowStamina takes its share
    /// of. Two upgrades give 80 + 2 × 40 = 160.
    /// </summary>
    public float CalculatedStamina =>
        pushStats.baseStamina + pushStats.staminaIncreaseBuyBased * FencePushData.FenceLevelBuyedStamina;

    private static FenceGameManager Level => FenceGameManager.instance;

    /// <summary>
    /// An attempt can end with the pointer still held, and InputUp does not come once play is over,
    /// so FenceGameManager calls this at both endings.
    /// </summary>
    public static void StopSounds()
    {
        SoundManager.instance.Stop(WhichSound.FencePush);
        SoundManager.instance.Stop(WhichSound.Fence);
    }

    public void Reseting()
    {
        (currentStamina, currentSpeed, failTimer) = (CalculatedStamina, CalculatedSpeed, 0f);
        // AutoOpener shows a part again when the roll touches it, and walkers fall only at parts
        // that are shown.
        foreach (Model part in fenceParts)
            part.Enabled = false;
        particles.SetActive(false);

        (targetDistance, previousDistance) = (levelManager.TargetDistance, levelManager.PreviousDistance);
        pushedFenceAmount = FencePushData.FenceTravelledDistance;
        targetSpawnPeople = spawnPeopleStartAt + pushedFenceAmount;
        ShowStamina(isHolding: true);
        Place();
        uiManager.ShowDistance(pushedFenceAmount + previousDistance);

        // Read after Place, which has just moved the officer to the resumed distance. From zero he
        // stands at z -0.66, and the border begins at -0.36.
        float start = characterController.parent.Position.Z + 0.3f;
        baseFences.Position = new Vector3(-0.3f, 0f, start);
        env.Position = new Vector3(1.5f, 0f, start);
    }

    public void InputDown()
    {
        characterController.PlayAnimation(Push, 0.1f);
        // This may dip below zero; the clamp in ChangeStamina brings it back.
        currentStamina -= PressCost;
        SoundManager.instance.Play(WhichSound.Fence, PushVolume);
        SoundManager.instance.Play(WhichSound.FencePush, PushVolume);
    }

    public void InputHold()
    {
        pushedFenceAmount += Time.Delta * pushStats.baseFencePushRate;
        FencePushData.FenceTravelledDistance.Value = (int)pushedFenceAmount;
        if (pushedFenceAmount > targetDistance)
            Win();
        // Win has left Play by now, so the label keeps the distance of the frame before.
        if (Level.IsThatState(FenceGameState.Play))
            uiManager.ShowDistance(pushedFenceAmount + previousDistance);

        SpawnPeople();
        ChangeStamina(-1f);
        ShowStamina(isHolding: true);
        Place();
        TestExhaustion();
        Helper.VibrateSeries(this, VibrationType.Light, SecondsBetweenBuzzes);
    }

    public void InputUnhold()
    {
        ChangeStamina(RestFactor);
        ShowStamina(isHolding: false);
    }

    public void InputUp()
    {
        characterController.PlayAnimation(Chance.Pick(Rests), 0.2f);
        failTimer = 0f;
        SoundManager.instance.Play(WhichSound.FencePhew);
        StopSounds();
    }

    private void Win()
    {
        characterController.PlayAnimation(Chance.Pick(Victories), 0.1f);
        particles.SetActive(true);
        // InputHold carries on after a win. Full stamina keeps its remaining steps from playing
        // PushHard over the victory clip or counting towards a collapse.
        currentStamina = CalculatedStamina;
        ShowStamina(isHolding: true);
        Level.GameSucceded();
    }

    private void SpawnPeople()
    {
        // The threshold is a distance and not a time, so nobody sets out while the officer rests.
        if (targetSpawnPeople >= pushedFenceAmount)
            return;

        FencePeopleBehaviours person = Chance.Pick(characterController.immiPeople);
        for (int count = Chance.Range(1, 3); count > 0; count--)
        {
            var scatter = new Vector3(Chance.Range(-1f, 1f), 0f, Chance.Range(-1f, 0.6f));
            person.Spawn(new Vector3(PeopleStartX, 0f, fence.Position.Z) + peopleSpawnOffset + scatter);
            targetSpawnPeople += Chance.Range(1.5f, 2.8f);
        }
    }

    /// <summary>
    /// A factor of -1 drains and RestFactor restores. At a rate of 20, a full 80 lasts four seconds
    /// and comes back in two. The lower bound lets stamina rest at exactly zero, which
    /// TestExhaustion looks for.
    /// </summary>
    private void ChangeStamina(float factor) => currentStamina =
        Math.Clamp(currentStamina + Time.Delta * pushStats.staminaDropRate * factor, 0f, CalculatedStamina);

    private void ShowStamina(bool isHolding)
    {
        float share = currentStamina / CalculatedStamina;
        uiManager.stamina.Value = share;
        characterController.head.Set("Blend", 1f - share);
        characterController.body.SetValue("_BaseColor", Color.Blend(charColors[0], charColors[1], share));

        // Runs in every frame of a spent hold; PlayAnimation ignores a state that is already
        // playing, so the clip is not restarted.
        if (isHolding && share < Spent)
        {
            uiManager.releaseTutorial.Show();
            characterController.PlayAnimation(PushHard, 0.3f);
        }

        // A rest at or below half leaves the sweat as it was, and clears it only once the share
        // passes half. During a hold it follows the share directly.
        if (isHolding || share > Sweaty)
            sweating.SetActive(share <= Sweaty);
        if (share > Spent)
            uiManager.releaseTutorial.Hide();
        // With 80 stamina the hint goes below 72, about 0.35 seconds into the first hold, as the
        // press has already taken 1.
        if (share < Fresh)
            uiManager.holdTutorial.Hide();
    }

    /// <summary>
    /// Works from the total amount instead of adding a step, so Reseting can use it to resume
    /// anywhere. At 45 units and a speed of 0.42 the fence lies 18.9 along z and has turned 2700
    /// degrees.
    /// </summary>
    private void Place()
    {
        fence.Euler = Vector3.Down * pushedFenceAmount * pushStats.baseFenceRotateRate;
        fence.Position = Vector3.Forward * pushedFenceAmount * currentSpeed;
        characterController.parent.Position = fence.Position + Vector3.Back * Reach;
        uiManager.progressBar.Value = pushedFenceAmount / targetDistance;
    }

    /// <summary>
    /// Called from InputHold alone, so an empty officer who rests does not collapse. From a full
    /// 80, one unbroken hold ends after about 4.95 seconds: 3.95 to drain what the press left, and
    /// one more at zero.
    /// </summary>
    private void TestExhaustion()
    {
        if (currentStamina > 0f)
            return;

        failTimer += Time.Delta;
        if (failTimer >= SecondsToCollapse)
            Level.GameFailed(outOfTime: false);
    }
}
