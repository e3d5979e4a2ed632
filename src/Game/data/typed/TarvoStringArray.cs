/*
 * Keeps a string array, whose default may be null, through TarvoDataArray.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoStringArray(string[]? defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray<string>(defaultValue, propertyName);
