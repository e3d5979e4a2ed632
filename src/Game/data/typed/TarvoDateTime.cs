using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

public sealed class TarvoDateTime : TarvoData<DateTime>
{
    public TarvoDateTime(DateTime defaultValue, [CallerMemberName] string propertyName = "")
        : base(defaultValue, propertyName) { }

    /// <summary>For a default that depends on when the save is begun.</summary>
    public TarvoDateTime(Func<DateTime> makeDefault, [CallerMemberName] string propertyName = "")
        : base(makeDefault, propertyName) { }
}
