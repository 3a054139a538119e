namespace VideoGameFramework.Shop;

/// <summary>How the two item popups come and go. One without a group to fade does so at once.</summary>
internal static class PopupFade
{
    public static void StartHidden(SceneObject popup, SceneObject? group)
    {
        if (group is null)
            return;

        group.Alpha = 0;
        group.TakesInput = false;
        popup.IsActive = false;
    }

    public static void In(SceneObject? group, float seconds)
    {
        if (group is not null)
            Fade(group, isShown: true, seconds);
    }

    public static void Out(SceneObject popup, SceneObject? group, float seconds)
    {
        if (group is null)
            popup.IsActive = false;
        else
            Fade(group, isShown: false, seconds).Then(() => popup.IsActive = false);
    }

    /// <summary>Ends the fade before it, or a popup that is shown while it fades out would be switched off after all.</summary>
    private static Tween Fade(SceneObject group, bool isShown, float seconds)
    {
        group.StopTweens();
        group.TakesInput = isShown;
        return group.FadeTo(isShown ? 1 : 0, seconds);
    }
}
