/*
 * Carries the reason a step could not be done; ScriptPlayer catches it, prints the message and
 * ends the script.
 */
namespace VideoGameFramework.Playtest;

public sealed class StepFailedException(string message) : Exception(message);
