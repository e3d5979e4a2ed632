/*
 * Keeps rows of time spans through TarvoDataArray2D, named after the declaring member.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoTimeSpan2DArray(TimeSpan[][] defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray2D<TimeSpan>(defaultValue, propertyName);
