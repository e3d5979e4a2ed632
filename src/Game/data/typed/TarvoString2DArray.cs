/*
 * Keeps rows of strings through TarvoDataArray2D, named after the declaring member.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoString2DArray(string[][] defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray2D<string>(defaultValue, propertyName);
