namespace SirenStreet.Engine;

/// <summary>A number on an object that clips can drive, such as an alpha or a fill. Make each dial once.</summary>
public sealed class Dial(Func<SceneObject, float> get, Action<SceneObject, float> set)
{
    public static readonly Dial BlendWeight =
        Of<Model>(model => model.BlendWeight, (model, to) => model.BlendWeight = to);

    public static readonly Dial ModelAlpha =
        Of<Model>(model => model.Tint.A, (model, to) => model.Tint = model.Tint.WithAlpha(to));

    /// <summary>A dial on one of the object's components.</summary>
    public static Dial Of<T>(Func<T, float> get, Action<T, float> set) where T : class =>
        new(target => get(target.Get<T>()), (target, value) => set(target.Get<T>(), value));

    internal float Read(SceneObject target) => get(target);

    internal void Write(SceneObject target, float value) => set(target, value);
}
