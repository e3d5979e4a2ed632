namespace SirenStreet.Playtest;

/// <summary>What the player's finger and keys reach: the game's own devices, or a real window's.</summary>
public interface IHand
{
    void Press(Vector2 point);

    void Move(Vector2 point);

    void Release(Vector2 point);

    void Type(string text);
}

/// <summary>The pointer and keyboard of the game in this process, which a window's events would reach.</summary>
internal sealed class GameHand : IHand
{
    public void Press(Vector2 point) => App.Front.Pointer.Press(point);

    public void Move(Vector2 point) => App.Front.Pointer.Move(point);

    public void Release(Vector2 point) => App.Front.Pointer.Release(point);

    public void Type(string text) => Keyboard.Type(text);
}
