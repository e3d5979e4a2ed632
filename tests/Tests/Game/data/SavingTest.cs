using SirenStreet.Desktop;

namespace SirenStreet.Tests;

/// <summary>For tests that close the game and open it again.</summary>
public abstract class SavingTest : EngineTest
{
    private SqlitePreferences? database;

    protected SavingTest() => Restart();

    protected static IPreferences Store => App.Host.Preferences;

    public override void Dispose()
    {
        database?.Dispose();
        base.Dispose();
    }

    /// <summary>Nothing is carried over but what is on disk.</summary>
    protected void Restart(Action? whileClosed = null)
    {
        database?.Dispose();
        whileClosed?.Invoke();
        database = SqlitePreferences.Open(App.Host.DataFolder, Assert.Fail);
        App.Start(App.Host with { Preferences = database });
    }
}
