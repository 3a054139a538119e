/*
 * Builds the two advertising panels of the test drawer: one hands its buttons to a single
 * AdTestUI, the other gives each button an AdComponent of its own.
 */
using VideoGameFramework.Ads;
using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

public static partial class TestPanels
{
    /// <summary>
    /// The caption is passed twice, as the text and as the panel around it, since it has no
    /// separate frame.
    /// </summary>
    private static SceneObject AdService() => Panel("广告服务",
            Kit.Button("test-splash-button", "开屏广告").As(out var splash),
            Kit.Button("test-reward-button", "激励视频").As(out var reward),
            Kit.Caption().Tinted(Theme.Gold).Set(label => label.MaxWidth = 400).As(out var status))
        .With(new AdTestUI { splashAdButton = splash, rewardAdButton = reward, statusText = status, statusPanel = status });

    private static SceneObject AdComponents() => Panel("广告组件",
        AdButton("reward-component-button", "激励视频", AdComponent.AdType.Reward),
        AdButton("full-screen-component-button", "全屏视频", AdComponent.AdType.FullScreen),
        AdButton("splash-component-button", "开屏广告", AdComponent.AdType.Splash));

    private static Button AdButton(string name, string text, AdComponent.AdType type)
    {
        var component = new AdComponent { adType = type };
        component.onRewarded += () => UIManager.Instance?.ShowTip($"{text}：获得奖励");
        component.onAdClose += () => ToastManager.Show($"{text}：已关闭");
        // ShowAd needs the host that the component looks up in OnCreated, so the component is
        // attached to the button and not merely called by it.
        return Kit.Button(name, text).OnClick(component.ShowAd).With(component);
    }
}
