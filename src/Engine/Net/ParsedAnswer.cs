namespace VideoGameFramework.Engine.Net;

/// <param name="Answer">The answer as it came.</param>
/// <param name="Value">What its text was parsed into, if the request succeeded.</param>
/// <param name="ParseError">Why the text of a successful answer did not parse; otherwise null.</param>
public sealed record ParsedAnswer<T>(HttpAnswer Answer, T? Value, string? ParseError = null);
