namespace SirenStreet;

/// <summary>
/// Something the suspect brings out: slammed on the table ("firlat"), then sent flying with it ("gonder").
/// A stage pistol also shoots out its flag.
/// </summary>
public sealed class PropThrow : Component
{
    public const string OnTable = "firlat";
    public const string Away = "gonder";

    private const float SlamSeconds = 0.35f;
    private const float FlySeconds = 0.7f;

    /// <summary>Where it starts, in the suspect's hand, and where it lands.</summary>
    public required Vector3 fromHand;
    public required Vector3 onTable;
    public required Vector3 flownTo;

    /// <summary>The flag that pops out of a stage pistol, if this is one.</summary>
    public SceneObject? flag;

    public void Play(string state)
    {
        Object.KillTweens();
        if (state == OnTable)
        {
            Object.LocalPosition = fromHand;
            Object.LocalEuler = new Vector3(0f, 0f, 40f);
            if (flag is not null)
                (flag.Active, flag.LocalScale) = (false, Vector3.Zero);
            Object.TweenLocalJump(onTable, 0.25f, SlamSeconds);
            Object.TweenLocalEuler(Vector3.Zero, SlamSeconds);
            if (flag is not null)
                After(SlamSeconds + 0.2f, () => flag.TweenScale(1f, 0.2f).Eased(Ease.OutBack).AtStart(flag.Show));
        }
        else if (state == Away)
        {
            Object.TweenLocalJump(flownTo, 0.6f, FlySeconds);
            Object.TweenLocalEuler(new Vector3(200f, 90f, 0f), FlySeconds, shortWay: false);
        }
        else
        {
            Log.Error($"{Object.Name} has no move called {state}.");
        }
    }
}
