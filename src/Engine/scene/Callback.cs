namespace SirenStreet.Engine;

/// <summary>The life-cycle methods of a <see cref="Component"/>, each named as its method without the "On".</summary>
[Flags]
internal enum Callback
{
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Quit = 1 << 8,
    FocusGained = 1 << 9,
    FocusLost = 1 << 10,
    ParentChanged = 1 << 11,
}
