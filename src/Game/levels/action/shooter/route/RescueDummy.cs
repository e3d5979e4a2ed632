/*
 * Takes hits until its health is gone, then tips over, raises the kill count and tells the
 * tutorial. GetDamage completes the caller's record with the final damage, the screen position and
 * the kill flag before the text pool shows it. ResetDummy stands the target up again with full
 * health.
 */
namespace SirenStreet.Rescue;

/// <summary>A plywood target on a hinge. Shot down, it tips over backwards.</summary>
public sealed class RescueDummy : Component
{
    private const float TipSeconds = 0.3f;

    private static readonly Vector3 Up = Vector3.Zero;
    private static readonly Vector3 Down = new(88f, 0f, 0f);

    public required Camera cam;
    public required RescueUIManager uiController;
    public required RescueTutorial tutoManager;
    public required WorldTextPool textPool;
    public required SceneObject textPoint;
    public int dummyStartHealth = 60;
    public int dummyHealth;

    public void ResetDummy()
    {
        Object.KillTweens();
        Object.LocalEuler = Up;
        dummyHealth = dummyStartHealth;
    }

    public void GetDamage(WorldTextData record)
    {
        // A dummy already down ignores further hits, so one fall counts as one kill.
        if (dummyHealth <= 0)
            return;

        // The record itself is changed, so the number shown matches the health lost: a head shot
        // of 15 shows 60 and fells a dummy with the default health.
        if (record.isHeadShot)
            record.Damage *= 4;
        dummyHealth -= record.Damage;
        record.startPos = cam.WorldToScreen(textPoint.Position).XY;
        record.isKilledEntity = dummyHealth <= 0;
        if (record.isKilledEntity)
            DummyDeath();
        textPool.GetTextFromPool(record);
    }

    public void DummyDeath()
    {
        uiController.IncreaseKilledEnemyCount();
        Object.TweenLocalEuler(Down, TipSeconds, shortWay: false);
        tutoManager.OnPuppetDown();
    }
}
