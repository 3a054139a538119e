/*
 * Builds the consent canvas in one expression: a backdrop, off at first, holds a panel with the
 * texts, two links and two buttons. Each As call captures a widget as the tree is made, and the
 * PrivacyPolicyDialog on the canvas receives them all.
 */
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>The question that lies over the menu at the first start.</summary>
public static class ConsentScreen
{
    /// <summary>
    /// The dialog component sits on the canvas, not on the backdrop, so it is not part of what
    /// starts inactive. The body label gets no text here, only a width: 1100 less a margin on
    /// either side.
    /// </summary>
    public static SceneObject Build() => new Canvas("consent", Layer.Dialogs)
        .Holding(Kit.Backdrop().Named("consent-dialog").Inactive().As(out var dialog).Holding(
            Kit.Panel(1100).Holding(
                Kit.Title("隐私政策与用户协议").Tinted(Theme.Gold),
                Kit.Body().Aligned(Anchor.Left).Wide(1100 - 2 * Theme.Margin).As(out var content),
                Kit.Row(Theme.Gap,
                    Kit.Link("privacy-policy-button", "《隐私政策》").As(out var policy),
                    Kit.Link("user-agreement-button", "《用户协议》").As(out var agreement)),
                Kit.Row(Theme.Gap,
                    Kit.Button("reject-button", "不同意并退出").Wide(320).As(out var reject),
                    Kit.PrimaryButton("agree-button", "同意").Wide(320).As(out var agree)))))
        .With(new PrivacyPolicyDialog
        {
            dialogPanel = dialog,
            contentText = content,
            agreeButton = agree,
            rejectButton = reject,
            privacyPolicyButton = policy,
            userAgreementButton = agreement,
        });
}
