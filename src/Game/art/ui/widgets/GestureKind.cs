/*
 * Selects the path and the ring effect that `HandHint` plays.
 */
namespace SirenStreet.Art;

public enum GestureKind
{
    Tap,
    Hold,
    Drag,
    Rub,
    Circle,
}
