using System.Reflection;
using System.Runtime.CompilerServices;

namespace SirenStreet.Engine;

/// <summary>
/// Compiles the game's code on a thread of its own while the first scenes load. Without it, the first picture of the
/// main page and of each level waits while every method it calls for the first time is compiled.
/// </summary>
public static class EarlyCompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static int started;

    /// <summary>Starts once a process, with the assemblies in the order in which their code is first needed.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;

        new Thread(() => Compile(assemblies))
        {
            Name = "Early compiler", IsBackground = true, Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>What can be compiled without knowing more: no open generics, nothing without a body.</summary>
    public static IEnumerable<MethodBase> Compilable(Assembly assembly) =>
        from type in LoadableTypes(assembly)
        where !type.ContainsGenericParameters
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && !method.IsConstructedGenericMethod
            && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL
            && (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) == 0
            && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
            && !(method.IsStatic && method.IsConstructor)
        select method;

    private static void Compile(Assembly[] assemblies)
    {
        foreach (MethodBase method in assemblies.SelectMany(Compilable))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception error) when (error is ArgumentException or InvalidOperationException
                or NotSupportedException or BadImageFormatException or TypeLoadException)
            {
                // Left to be compiled when it is first called, as it would have been anyway.
            }
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
