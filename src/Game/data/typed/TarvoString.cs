/*
 * Keeps a string, passing its default and declaring member's name to TarvoData.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoString(string defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoData<string>(defaultValue, propertyName);
