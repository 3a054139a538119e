namespace VideoGameFramework.UI;

/// <summary>Has a button open a web link in the browser.</summary>
public sealed class URLButton : Component
{
    /// <summary>By default, the button that this component is on.</summary>
    public Button? urlButton;

    public string targetURL = "https://example.com";

    public void SetURL(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            targetURL = url;
    }

    protected override void OnFirstFrame()
    {
        urlButton ??= Owner.Get<Button>();
        if (urlButton is null)
            Log.Error("【URL按钮】未找到Button组件，请手动指定或添加Button组件");
        else
            urlButton.Clicked += Open;
    }

    protected override void OnDestroyed() => urlButton?.Clicked -= Open;

    private void Open()
    {
        if (targetURL.Length == 0)
        {
            Log.Warning("【URL按钮】未设置目标URL");
            return;
        }

        Log.Info($"【URL按钮】正在打开链接：{targetURL}");
        World.OpenLink(targetURL);
    }
}
