/*
 * Keeps an int, passing its default and declaring member's name to TarvoData.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoInt(int defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoData<int>(defaultValue, propertyName);
