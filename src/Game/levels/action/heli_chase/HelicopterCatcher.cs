using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>
/// The searchlight's pool on the road ahead: each physics step the suspect's car spends in it counts toward the
/// catch, and the count is kept while the car is out. Only the suspect counts, not the traffic.
/// </summary>
public sealed class HelicopterCatcher : Component, IResetable
{
    /// <summary>The radio cheers for a few steps in every 200.</summary>
    private const int CheerEvery = 200;
    private const int CheerSteps = 5;

    public required HelicopterGameManager gameManager;

    /// <summary>The searchlight whose colour shows whether the car is caught in it.</summary>
    public required SpotLight rend;

    /// <summary>The marks round the pool.</summary>
    public required Model[] cubes;
    public required Color[] cubesMat;
    public Color active = Color.Hex(0xFFD866);
    public Color deactive = Color.Hex(0xFFE8B0);
    public required Label value;
    public required SceneObject chaseUI;
    public required SceneObject catchUI;
    public required Meter fillbar;

    /// <summary>Physics steps in the light that catch the car.</summary>
    public int maxCounter = 600;

    public float counter;
    public float fillValue;

    public void SetColor(Color color) => rend.Color = color;

    public void Reseting()
    {
        counter = 0f;
        fillValue = 0f;
        chaseUI.Show();
        catchUI.Hide();
        SetColor(deactive);
        Mark(cubesMat[0]);
        value.Text = "0/100";
        fillbar.Value = 0f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsSuspect(other) || !gameManager.IsThatState(HelicopterState.None))
            return;

        SetColor(active);
        Mark(cubesMat[1]);
        chaseUI.Hide();
        catchUI.Show();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsSuspect(other) || !gameManager.IsThatState(HelicopterState.None))
            return;

        counter += 1f;
        if (counter % CheerEvery is > 0f and < CheerSteps)
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        counter = Math.Clamp(counter, 0f, maxCounter);
        fillValue = LomarHelper.Helper.Remap(counter, 0f, maxCounter, 0f, 100f);
        value.Text = $"{fillValue:0}/100";
        fillbar.Value = fillValue / 100f;
        if (counter >= maxCounter)
            gameManager.GameFinished();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsSuspect(other) || !gameManager.IsThatState(HelicopterState.None))
            return;

        SetColor(deactive);
        Mark(cubesMat[0]);
        catchUI.Hide();
    }

    private static bool IsSuspect(Collider other) => other.Tag == CarPathFollower.EnemyTag;

    private void Mark(Color color)
    {
        foreach (Model cube in cubes)
            cube.Tint = color;
    }
}
