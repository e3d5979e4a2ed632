namespace SirenStreet.Engine;

// Tweens of anything that has a setter. Give them an owner where they must not outlive the scene.
public abstract partial class Tween
{
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) =>
        Value(() => from, to, seconds, set);

    /// <summary>Starts from whatever <paramref name="get"/> answers when the tween begins.</summary>
    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(get, to, seconds, set, float.Lerp, static (start, by) => start + by);

    public static Tween Value(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new ValueTween<Vector2>(get, to, seconds, set, Vector2.Lerp, Vector2.Add);

    public static Tween Value(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new ValueTween<Vector3>(get, to, seconds, set, Vector3.Lerp, Vector3.Add);

    public static Tween Value(Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(get, to, seconds, set, Color.Blend, static (start, by) =>
            new Color(start.R + by.R, start.G + by.G, start.B + by.B, start.A + by.A));

    public static Tween Value(Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) =>
        new ValueTween<Quaternion>(get, to, seconds, set, Quaternion.Slerp, static (start, by) => start * by);

    /// <summary>A delayed call that, unlike a routine, survives its caller being switched off.</summary>
    public static Tween After(float seconds, Action callback) =>
        new CustomTween(null, seconds, static _ => static _ => { }).Then(callback);
}
