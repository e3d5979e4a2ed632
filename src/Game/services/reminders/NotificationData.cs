/*
 * Pairs a title with its message in an immutable record compared by value.
 */
namespace SirenStreet.TarvoSDK;

public sealed record NotificationData(string title, string message);
