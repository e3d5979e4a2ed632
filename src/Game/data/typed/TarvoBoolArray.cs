/*
 * Keeps a bool array, whose default may be null, through TarvoDataArray.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoBoolArray(bool[]? defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray<bool>(defaultValue, propertyName);
