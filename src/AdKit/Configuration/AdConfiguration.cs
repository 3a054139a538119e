namespace VideoGameFramework.AdKit.Configuration;

/// <summary>What a network is told of the app before it starts.</summary>
public sealed record AdConfiguration(
    string AppId,
    string AppName,
    bool UseMediation,
    bool IsDebug,
    MediationConfiguration Mediation,
    PrivacyConfiguration Privacy,
    int AgeGroup,
    bool IsPaid,
    int TitleBarTheme,
    string Keywords);
