/*
 * Separates music, whose volume ChangeMusicVolume restores, from other sounds.
 */
namespace SirenStreet.TarvoSDK;

public enum SoundType
{
    Sound,
    Music,
}
