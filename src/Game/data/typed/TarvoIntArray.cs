/*
 * Keeps an int array, whose default may be null, through TarvoDataArray.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoIntArray(int[]? defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray<int>(defaultValue, propertyName);
