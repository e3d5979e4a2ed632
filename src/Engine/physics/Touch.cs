namespace SirenStreet.Engine;

/// <summary>The callbacks that a collider raises, each named as its method without the "On".</summary>
internal enum Touch
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
    Pressed,
    PressEnded,
}
