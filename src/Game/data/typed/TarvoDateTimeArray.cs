/*
 * Keeps an array of dates, with null allowed as default, through TarvoDataArray.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoDateTimeArray(DateTime[]? defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoDataArray<DateTime>(defaultValue, propertyName);
