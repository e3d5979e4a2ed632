namespace SirenStreet;

/// <summary>Lets paper flutter down the screen once, whenever it is shown.</summary>
public sealed class ConfettiShower : Component
{
    private const float Seconds = 6f;

    public required Image[] scraps;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void OnUpdate()
    {
        if (age > Seconds)
            return;

        age += Time.Delta;
        for (int i = 0; i < scraps.Length; i++)
        {
            float flutter = 360f * (Scatter(i, 0.37f) + age * (0.6f + Scatter(i, 0.71f)));
            float x = (Scatter(i, 0.618f) - 0.5f) * Screen.Width + 40f * Maths.Sin(flutter / 2f);
            float y = Screen.Height * (0.5f + 0.6f * Scatter(i, 0.269f)) - age * (560f + 420f * Scatter(i, 0.839f));
            scraps[i].Centred(x, y).Turned(0f, 0f, flutter).Scaled(new Vector3(1f, Maths.Cos(2f * flutter), 1f));
        }
    }

    // Spread evenly without luck, of which the rules must get the same with or without a celebration.
    private static float Scatter(int index, float stride) => Maths.Wrap(index * stride, 1f);
}
