/*
 * Keeps an array of time spans, with null allowed as default, through TarvoDataArray.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoTimeSpanArray(TimeSpan[]? defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray<TimeSpan>(defaultValue, propertyName);
