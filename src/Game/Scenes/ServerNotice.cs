/*
 * Adds a notice card to the home screen and keeps it in step with two configuration values. The
 * flag switches the whole notice area and the text switches the card inside it, so the notice
 * shows only while the flag is true and the text is not empty.
 */
using VideoGameFramework.Components;
using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>News on the home screen, switched and worded by the remote configuration.</summary>
public static class ServerNotice
{
    private const string SwitchKey = "notice.enabled";
    private const string TextKey = "notice.text";

    public static void AddTo(HomeScreen home)
    {
        var text = Kit.Text("", Theme.Small, Theme.Paper).Aligned(Anchor.Left, maxLines: 4).Growing();
        var notice = new Image(Theme.GlassCard).Named("notice").Row(Theme.Tight, new Insets(Theme.Gap, 16)).Inactive()
            .Holding(Kit.Icon(Icons.Bell, 30, Theme.Gold), text)
            .With(new FadeIn());

        home.NoticeArea.IsActive = false;
        home.NoticeArea.Add(notice);
        // Both watchers sit on the root, outside the objects they switch, so hiding the area or
        // the card does not switch off its own watcher. With the flag true and an empty text, the
        // area is active but the card is not.
        home.Root
            .With(new ConfigValueTrigger
            {
                configPropertyPath = SwitchKey,
                valueType = ConfigValueTrigger.ValueType.Boolean,
                comparisonValue = "true",
                onConditionMet = () => home.NoticeArea.IsActive = true,
                onConditionLost = () => home.NoticeArea.IsActive = false,
            })
            .With(new ConfigVariableListener
            {
                configVariablePath = TextKey,
                equalToValue = "",
                onValueChanged = () => text.Text = ConfigManager.Instance.GetConfig().GetString(TextKey),
                onValueEqual = () => notice.IsActive = false,
                onValueNotEqual = () => notice.IsActive = true,
            });
    }
}
