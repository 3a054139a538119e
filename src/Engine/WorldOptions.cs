namespace VideoGameFramework.Engine;

/// <param name="ContentFolder">What the author supplies; read-only.</param>
/// <param name="DataFolder">What the player has done.</param>
/// <param name="IsDevelopment">Whether this is the development build, which shows test panels.</param>
public sealed record WorldOptions(string ContentFolder, string DataFolder, bool IsDevelopment = false);
