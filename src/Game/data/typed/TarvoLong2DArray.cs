using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

/// <summary>Despite its name, this holds 32-bit integers.</summary>
public sealed class TarvoLong2DArray(int[][] defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray2D<int>(defaultValue, propertyName);
