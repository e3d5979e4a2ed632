/*
 * Carries a failed check's message, which Tally prints without a stack trace.
 */
namespace SirenStreet.Playtest;

public sealed class PlaytestFailure(string message) : Exception(message);
