/*
 * Turns trigger contacts with the runner's bike into progress toward the win. Entering sets the
 * controller's isChasing, which stops the police bike from speeding up; each stay during play adds
 * to catchTimer and redraws the bar and label, and a full timer ends the chase through the
 * manager. Leaving clears the flag but not the timer, so a later entry carries on from there.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The catch zone ahead of the police motorbike: while the runner's bike is in it the catch fills, and leaving it
/// keeps what was filled. Only the runner counts.
/// </summary>
public sealed class MotoChaser : Component, IResetable
{
    public float catchValue = 1f;

    /// <summary>Per second.</summary>
    public float catchSpeed = 0.45f;
    public required MotoLevelManager manager;
    public required PlayerMotoController controller;
    public required SceneObject catchUI;
    public required SceneObject suspectUI;
    public required Meter fillBar;
    public required Label fillValue;

    public float catchTimer;

    public void Reseting()
    {
        catchTimer = 0f;
        fillBar.Value = 0f;
        fillValue.Text = "0/100";
        catchUI.Hide();
        suspectUI.Show();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsRunner(other))
            return;

        controller.isChasing = true;
        catchUI.Show();
        suspectUI.Hide();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsRunner(other) || !manager.IsThatState(MotoState.Play))
            return;

        // Tested before adding, so the display reads 100/100 before the win is called;
        // GameFinished then leaves Play, and the guard above stops further calls. At 0.45 a
        // second, filling to 1 takes about 2.2 seconds.
        if (catchTimer >= catchValue)
        {
            manager.GameFinished();
            return;
        }

        catchTimer = Math.Clamp(catchTimer + Time.Delta * catchSpeed, 0f, catchValue);
        fillBar.Value = catchTimer / catchValue;
        fillValue.Text = $"{LomarHelper.Helper.Remap(catchTimer, 0f, catchValue, 0f, 100f):0}/100";
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsRunner(other))
            return;

        controller.isChasing = false;
        catchUI.Hide();
    }

    private static bool IsRunner(Collider other) => other.Object.FindAbove<MotoPathFollower>() is not null;
}
