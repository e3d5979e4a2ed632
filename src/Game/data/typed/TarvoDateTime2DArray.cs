/*
 * Keeps rows of dates through TarvoDataArray2D; the declaring member supplies the name.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoDateTime2DArray(DateTime[][] defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray2D<DateTime>(defaultValue, propertyName);
