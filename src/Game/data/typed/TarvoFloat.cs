/*
 * Keeps a float, passing its default and declaring member's name to TarvoData.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoFloat(float defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoData<float>(defaultValue, propertyName);
