/*
 * Keeps a 64-bit integer through TarvoData, named after the declaring member.
 */
using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoLong(long defaultValue, [CallerMemberName] string propertyName = "")
    : TarvoData<long>(defaultValue, propertyName);
