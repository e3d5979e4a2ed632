/*
 * Keeps a float array, whose default may be null, through TarvoDataArray.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoFloatArray(float[]? defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray<float>(defaultValue, propertyName);
