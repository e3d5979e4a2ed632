/*
 * Keeps a time span, passing its default and declaring member's name to TarvoData.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoTimeSpan(TimeSpan defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoData<TimeSpan>(defaultValue, propertyName);
