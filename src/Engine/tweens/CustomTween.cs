namespace SirenStreet.Engine;

/// <param name="begin">Told whether the tween is relative; reads the start and answers how to show a progress.</param>
internal sealed class CustomTween(ISceneNode? target, float seconds, Func<bool, Action<float>> begin)
    : Tween(target, seconds)
{
    private Action<float>? apply;

    private protected override void Begin() => apply = begin(IsRelative);

    private protected override void Apply(float progress) => apply!(progress);
}
