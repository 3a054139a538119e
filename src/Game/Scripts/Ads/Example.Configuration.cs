/*
 * Builds the configuration that InitializeSDK hands to the ad network. The app id, title and
 * mediation settings come from GameSettings, the mediation switch comes from the component, and
 * the rest is fixed here.
 */
using VideoGameFramework.AdKit.Configuration;
using VideoGameFramework.Models;

namespace VideoGameFramework.Ads;

public sealed partial class Example
{
    /// <summary>The same for every player: nothing is learnt about the real one.</summary>
    private static readonly UserSegment Segment = new(
        Age: 18,
        Gender: "male",
        Channel: "default",
        SubChannel: "default",
        UserId: "player",
        UserValueGroup: "default",
        CustomValues: new Dictionary<string, string> { ["customKey"] = "customValue" });

    /// <summary>
    /// Denies phone state, location and OAID. The coordinates are constants and are not read from
    /// the device.
    /// </summary>
    private static readonly PrivacyConfiguration Privacy = new(
        CanUsePhoneState: false,
        CanUseLocation: false,
        Latitude: 39.4,
        Longitude: 115.7,
        CanUseOaid: false,
        LimitsPersonalAds: false,
        UsesProgrammaticRecommendation: false,
        ForbidsCaid: false);

    /// <summary>
    /// Reads useMediation and the settings when called, so they must be set before InitializeSDK
    /// runs.
    /// </summary>
    private AdConfiguration BuildConfiguration() => new(
        AppId: GameSettings.Current.adAppId,
        AppName: GameSettings.Current.title,
        UseMediation: useMediation,
        IsDebug: true,
        Mediation: new MediationConfiguration(GameSettings.Current.adMediationConfig, Segment),
        Privacy: Privacy,
        AgeGroup: 0,
        IsPaid: false,
        TitleBarTheme: 0,
        Keywords: "");
}
