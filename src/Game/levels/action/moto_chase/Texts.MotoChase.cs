/*
 * Numbers the chase's sideways-steering hint text, which MotoChaseScene passes to Ui.Hint.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int SteerAndKeepClose = 4101;
}
