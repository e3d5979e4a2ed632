/*
 * Gives the four ways a swipe can go; SwipeDetector picks one.
 */
namespace SirenStreet.Beatwalk;

public enum SwiperDir
{
    up = 0,
    down = 1,
    left = 2,
    right = 3,
}
