using System.Reflection;
using SirenStreet.TarvoSDK;

namespace SirenStreet;

/// <summary>Delayed actions, and small questions about the screen.</summary>
public static partial class MHelper
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Camera? Camera => Camera.Main;

    public static bool IsOverUI() => Engine.Pointer.IsOverUi;

    /// <inheritdoc cref="Camera.WorldToScreen"/>
    public static Vector3 GetCanvasPositionOfWorldObject(Camera cam, Vector3 position) => cam.WorldToScreen(position);

    /// <summary>Takes the element's position as a screen point, and finds that on the element's own plane.</summary>
    public static Vector2 GetWorldPositionOfCanvasElement(ISceneNode element)
    {
        Vector3 position = element.Object.Position;
        return Camera?.ScreenToRay(position.XY).MeetPlane(position, element.Object.Forward)?.XY ?? Vector2.Zero;
    }

    public static float GetPercentage(float value, float minVal, float maxVal) =>
        Helper.Remap(value, minVal, maxVal, 0f, 100f);

    public static float TrimValue(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        Helper.Remap(value, oldMin, oldMax, newMin, newMax);

    public static bool IsIpad() => Helper.isIpad();

    public static bool IsIphone8_iphone5() => Helper.isIphone8_iphone5();

    public static bool IsIphoneX() => Helper.isIphoneX();

    public static void ShuffleArray<T>(T[] array) => Helper.ShuffleArray(array);

    public static void ShuffleList<T>(List<T> list) => Helper.ShuffleList(list);

    /// <summary>Gives the object a copy of a component.</summary>
    public static T AddComponent<T>(SceneObject go, T toAdd) where T : Component =>
        go.Add(GetCopyOf((T)Activator.CreateInstance(toAdd.GetType())!, toAdd)!);

    /// <summary>Copies what the class itself declares. Null, with nothing copied, when the classes differ.</summary>
    public static T? GetCopyOf<T>(Component comp, T other) where T : Component
    {
        Type type = comp.GetType();
        if (type != other.GetType())
            return null;

        foreach (PropertyInfo property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
            TryCopy(property, other, comp);
        foreach (FieldInfo field in type.GetFields(OwnMembers))
            field.SetValue(comp, field.GetValue(other));
        return (T)comp;
    }

    private static void TryCopy(PropertyInfo property, Component source, Component target)
    {
        try
        {
            property.SetValue(target, property.GetValue(source));
        }
        catch (Exception error)
            when (error is TargetInvocationException or TargetParameterCountException or ArgumentException)
        {
            // Whatever lies behind the property comes across with the fields.
        }
    }
}
