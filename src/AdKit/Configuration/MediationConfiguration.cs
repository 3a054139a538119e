namespace VideoGameFramework.AdKit.Configuration;

/// <param name="LocalConfiguration">An enciphered text that only the network can read.</param>
/// <param name="Segment">The group of players that ads are chosen for.</param>
public sealed record MediationConfiguration(string LocalConfiguration, UserSegment Segment);
