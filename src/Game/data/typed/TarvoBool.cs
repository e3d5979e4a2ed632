/*
 * Keeps a bool, passing its default and declaring member's name to TarvoData.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoBool(bool defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoData<bool>(defaultValue, propertyName);
