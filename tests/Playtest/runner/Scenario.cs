namespace SirenStreet.Playtest;

/// <summary>One thing that <c>./playtest play</c> can play: a level, or a visit to the menus.</summary>
public abstract class Scenario
{
    public abstract string Name { get; }

    /// <summary>How many stages, layouts or cases there are to choose from with <c>--variant</c>.</summary>
    public virtual int Variants => 1;

    /// <summary>Whether <c>list</c> and <c>all</c> include it.</summary>
    public virtual bool IsListed => true;

    /// <summary>Writes the saved progress that the first launch starts from.</summary>
    public virtual void Seed(GameRun run) { }

    public virtual void Launch() => GameStart.Begin();

    /// <summary>Called once for each launch; <see cref="Player.Restart"/> asks for another.</summary>
    public abstract void Play(Player player);

    public static Scenario Named(string name) =>
        Discover.All<Scenario>().Find(scenario => scenario.Name == name)
        ?? throw new PlaytestFailure($"There is nothing called {name} to play. Try ./playtest list.");
}
