/*
 * Holds tests that each pair a parameter's name with a check on its value as a float, where
 * anything but 0 counts as true. The factory methods make one test each, and joining builds a new
 * condition from both lists, leaving the operands unchanged.
 */
namespace SirenStreet.Engine;

/// <summary>A condition on an animator's parameters. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(params Test[] tests) => Tests = tests;

    internal Test[] Tests { get; }

    internal bool NeedsTrigger => Array.Exists(Tests, static test => test.IsTrigger);

    public static When operator &(When first, When second) => new([.. first.Tests, .. second.Tests]);

    public static When True(string parameter) => new(new Test(parameter, value => value != 0f));

    public static When False(string parameter) => Equal(parameter, 0);

    /// <summary>
    /// Compares exactly, as floats: 2.5 does not equal 2.
    /// </summary>
    public static When Equal(string parameter, int number) => new(new Test(parameter, value => value == number));

    /// <summary>
    /// The limit itself passes neither this nor Below.
    /// </summary>
    public static When Above(string parameter, float limit) => new(new Test(parameter, value => value > limit));

    public static When Below(string parameter, float limit) => new(new Test(parameter, value => value < limit));

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Fired(string trigger) => new(new Test(trigger, value => value != 0f, IsTrigger: true));

    internal sealed record Test(string Parameter, Func<float, bool> Passes, bool IsTrigger = false);
}
