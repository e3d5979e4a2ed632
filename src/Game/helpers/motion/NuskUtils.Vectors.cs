/*
 * Shorthands for changing one coordinate of an object's position and for picking pairs of
 * coordinates out of a vector. The setters read the whole position, swap one part and assign the
 * result, so the other two are written back as they were read. The pair methods return new vectors
 * and leave their source alone.
 */
namespace SirenStreet.MoreUtils;

public static partial class NuskUtils
{
    public static void SetGlobalPosX(this SceneObject currentTransform, float value) =>
        currentTransform.Position = currentTransform.Position with { X = value };

    public static void SetGlobalPosY(this SceneObject currentTransform, float value) =>
        currentTransform.Position = currentTransform.Position with { Y = value };

    public static void SetGlobalPosZ(this SceneObject currentTransform, float value) =>
        currentTransform.Position = currentTransform.Position with { Z = value };

    /// <summary>
    /// Measured from the parent, unlike the global setters above.
    /// </summary>
    public static void SetLocalPosX(this SceneObject currentTransform, float value) =>
        currentTransform.LocalPosition = currentTransform.LocalPosition with { X = value };

    public static void SetLocalPosY(this SceneObject currentTransform, float value) =>
        currentTransform.LocalPosition = currentTransform.LocalPosition with { Y = value };

    public static void SetLocalPosZ(this SceneObject currentTransform, float value) =>
        currentTransform.LocalPosition = currentTransform.LocalPosition with { Z = value };

    /// <summary>
    /// Adds to x and y only, since the second vector is given a z of 0: (1, 2, 3) plus (10, 20) is
    /// (11, 22, 3).
    /// </summary>
    public static Vector3 SumVector2(this Vector3 currentV3, Vector2 otherV2) => currentV3 + otherV2.SetToV3();

    public static Vector3 SetToV3(this Vector2 currentV) => currentV.WithZ(0f);

    /// <summary>
    /// The letters give the order of the result: for (1, 2, 3), xx is (1, 1), yx is (2, 1) and zx
    /// is (3, 1).
    /// </summary>
    public static Vector2 xx(this Vector3 current) => new(current.X, current.X);

    public static Vector2 xy(this Vector3 current) => new(current.X, current.Y);

    public static Vector2 xz(this Vector3 current) => new(current.X, current.Z);

    public static Vector2 yy(this Vector3 current) => new(current.Y, current.Y);

    public static Vector2 yx(this Vector3 current) => new(current.Y, current.X);

    public static Vector2 yz(this Vector3 current) => new(current.Y, current.Z);

    public static Vector2 zz(this Vector3 current) => new(current.Z, current.Z);

    public static Vector2 zx(this Vector3 current) => new(current.Z, current.X);

    public static Vector2 zy(this Vector3 current) => new(current.Z, current.Y);
}
