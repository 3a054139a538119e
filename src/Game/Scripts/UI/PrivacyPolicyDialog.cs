/*
 * Shows a consent dialog on the first frame, or skips it if consent is already stored, and raises
 * OnPrivacyAgreed in both cases through Proceed. Refusing stores nothing, so the next start asks
 * again. The event is not replayed: a subscriber that comes after Proceed has to read HasAgreed
 * instead.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>Asks for consent at every start until it is given. Refusing quits. Only the ad network waits for it.</summary>
public sealed class PrivacyPolicyDialog : Component
{
    public const string AGREED_KEY = "PrivacyPolicyAgreed";

    private const string ConsentText = """
        欢迎使用我们的游戏！

        在开始游戏之前，请仔细阅读并同意我们的隐私政策和用户协议。

        我们非常重视您的隐私和个人信息保护。我们的隐私政策详细说明了我们如何收集、使用和保护您的个人信息。

        用户协议则规定了您使用我们服务时需要遵守的规则和条款。

        如果您有任何疑问，请随时联系我们。
        """;

    public required SceneObject dialogPanel;
    public required Label contentText;
    public required Button agreeButton;
    public required Button rejectButton;
    public required Button privacyPolicyButton;
    public required Button userAgreementButton;

    /// <summary>Consent was given, or found stored at the start.</summary>
    public static event Action? OnPrivacyAgreed
    {
        // The handlers are kept in an object that World hands out, not in a static field of this
        // class.
        add => World.Shared<Subscribers>().Agreed += value;
        remove => World.Shared<Subscribers>().Agreed -= value;
    }

    public static bool HasAgreed => Store.GetInt(AGREED_KEY) == 1;

    private static string PRIVACY_POLICY_URL => GameSettings.Current.privacyPolicyUrl;
    private static string USER_AGREEMENT_URL => GameSettings.Current.userAgreementUrl;

    protected override void OnFirstFrame()
    {
        if (HasAgreed)
        {
            Proceed();
            return;
        }

        dialogPanel.IsActive = true;
        contentText.Text = ConsentText;
        agreeButton.Clicked += Agree;
        rejectButton.Clicked += World.Quit;
        // The address is read from the settings at each click, not when the dialog opens.
        privacyPolicyButton.Clicked += () => World.OpenLink(PRIVACY_POLICY_URL);
        userAgreementButton.Clicked += () => World.OpenLink(USER_AGREEMENT_URL);
    }

    private void Agree()
    {
        // Stored and flushed before Proceed, so that a handler of the event already finds
        // HasAgreed true.
        Store.SetInt(AGREED_KEY, 1);
        Store.Flush();
        Proceed();
    }

    private void Proceed()
    {
        dialogPanel.IsActive = false;
        World.Shared<Subscribers>().Agreed?.Invoke();
    }

    private sealed class Subscribers
    {
        public Action? Agreed { get; set; }
    }
}
