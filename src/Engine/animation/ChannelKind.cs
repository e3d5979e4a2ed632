/*
 * Decides how BoundChannel reads, blends and writes a driven value.
 */
namespace SirenStreet.Engine;

internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Switch,
    Dial,
}
