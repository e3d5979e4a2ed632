/*
 * Keeps rows of floats through TarvoDataArray2D, named after the declaring member.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoFloat2DArray(float[][] defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray2D<float>(defaultValue, propertyName);
