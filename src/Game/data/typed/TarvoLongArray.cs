/*
 * Keeps an array of 64-bit integers, or null by default, through TarvoDataArray.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoLongArray(long[]? defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray<long>(defaultValue, propertyName);
