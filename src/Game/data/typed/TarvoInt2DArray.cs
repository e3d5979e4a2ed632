/*
 * Keeps rows of ints through TarvoDataArray2D; renaming the declaring field changes the name.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoInt2DArray(int[][] defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray2D<int>(defaultValue, propertyName);
