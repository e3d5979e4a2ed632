/*
 * Adds the cheat panel's moves to Player, all working on the one CheatLock on screen; Single
 * throws if there is none or more than one.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>What a developer does at the cheat panel.</summary>
public static class CheatMoves
{
    public static CheatLock Lock => Sight.All<CheatLock>().Single();

    public static SceneObject Part(string name) => Lock.panel.Get(name);

    extension(Player player)
    {
        public void Knock(int times)
        {
            player.Wait(1f);
            player.Hammer(CheatLock.Spot.Centre, times);
            player.Wait(0.4f);
        }

        // Empty text sends Enter alone, which submits what was typed before.
        public void Submit(string text)
        {
            player.Type(text + Keyboard.Enter);
            player.Wait(0.4f);
        }

        public void TurnTo(string page) =>
            player.Tap(Lock.panel.GetBelow<Tabs>().Buttons.Single(tab => tab.Label.Text == page));

        public void Enter(string row, string text)
        {
            player.Tap(Part(row).GetBelow<TextField>());
            player.Submit(text);
        }

        // The level's enum value is used as the row index, so the dropdown must list the levels in
        // enum order.
        public void Loop(CheatPanel.Levels level)
        {
            Dropdown list = Lock.panel.GetBelow<Dropdown>();
            player.Tap(list);
            player.Shot("Loop");
            player.Tap(list.Rows[(int)level]);
        }
    }
}
