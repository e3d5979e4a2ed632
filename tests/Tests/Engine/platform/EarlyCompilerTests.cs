/*
 * Checks which methods EarlyCompiler.Compilable picks from an assembly, and that preparing them
 * runs no static constructor. The nested classes are specimens that are found through reflection
 * and never used directly.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SirenStreet.Tests;

public sealed class EarlyCompilerTests
{
    [Fact]
    public void TakesEveryMethodWithABodyAndNothingThatCannotBeCompiledAlone()
    {
        // The open generic type is let through this filter on purpose, so that its methods would
        // show up in the list if they were picked.
        string[] taken = [.. EarlyCompiler.Compilable(typeof(Sample).Assembly)
            .Where(method => method.DeclaringType == typeof(Sample) || method.DeclaringType == typeof(Sample.Open<>))
            .Select(method => method.Name)
            .Order(StringComparer.Ordinal)];

        // The constructor is the one C# adds to Sample by itself. Ordinal order puts the dot first
        // and capitals before small letters.
        Assert.Equal([".ctor", "Plain", "Private", "get_Value"], taken);
    }

    [Fact]
    public void CompilesTheEngineWithoutRunningAnyStaticConstructor()
    {
        foreach (MethodBase method in EarlyCompiler.Compilable(typeof(Sample).Assembly)
            .Where(method => method.DeclaringType == typeof(Counted)))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        Assert.False(Witness.SawStaticConstructor);

        // Everything the filter lets through can be prepared.
        foreach (MethodBase method in EarlyCompiler.Compilable(typeof(App).Assembly))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private abstract class Sample
    {
        public int Value { get; }

        public static void Plain() { }

        public abstract void Abstract();

        public void Generic<T>() { }

        private void Private() { }

        internal sealed class Open<T>
        {
            public void Inside() { }
        }
    }

    private static class Counted
    {
        private static readonly int Start;

        static Counted()
        {
            // The flag lives in another class because reading a static field of Counted would
            // itself run this constructor.
            Witness.SawStaticConstructor = true;
            Start = 1;
        }

        public static int Read() => Start;
    }

    private static class Witness
    {
        public static bool SawStaticConstructor;
    }
}
