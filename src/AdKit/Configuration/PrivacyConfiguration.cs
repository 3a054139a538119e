namespace VideoGameFramework.AdKit.Configuration;

/// <summary>What a network may find out about the player. The location is a fixed one, given in place of the real.</summary>
public sealed record PrivacyConfiguration(
    bool CanUsePhoneState,
    bool CanUseLocation,
    double Latitude,
    double Longitude,
    bool CanUseOaid,
    bool LimitsPersonalAds,
    bool UsesProgrammaticRecommendation,
    bool ForbidsCaid);
