/*
 * Keeps rows of bools through TarvoDataArray2D, named after the declaring member.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoBool2DArray(bool[][] defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray2D<bool>(defaultValue, propertyName);
