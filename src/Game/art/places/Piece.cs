using System.Runtime.CompilerServices;

namespace SirenStreet.Art;

/// <summary>
/// Makes a piece of scenery, named after the method that asks for it. Every piece has the middle of its base at the
/// origin and its front towards -z; long things that face somewhere, such as fences and walls, run along x.
/// </summary>
internal static class Piece
{
    public static Model Of(Action<MeshBuilder> recipe, [CallerMemberName] string name = "") =>
        new Model(Mesh.Of(recipe)).Named(name);

    public static Model Of<T>(T options, Action<MeshBuilder, T> recipe, [CallerMemberName] string name = "") =>
        new Model(Mesh.Of(recipe, options)).Named(name);

    public static Model Shadowless(this Model model)
    {
        model.CastsShadow = false;
        return model;
    }

    /// <summary>The middles of <paramref name="count"/> equal parts of a length that is centred on 0.</summary>
    public static IEnumerable<float> Row(int count, float length) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);

    /// <summary>How many parts of about this size make up a length: at least one.</summary>
    public static int Fit(float length, float size) => Math.Max(1, Maths.Round(length / size));

    public static Vector3 Around(float degrees, float radius, float y = 0f) =>
        new(Maths.Sin(degrees) * radius, y, Maths.Cos(degrees) * radius);
}
