/*
 * Puts a picture on the card from a path: packed resources are tried at once, and only a path that
 * starts with "http" goes on to a download routine. Both ways end in TryShowIcon, which sets
 * hasIcon. LoadIcon reads that flag with iconPath and iconDownload to decide whether a repeated
 * request needs any work.
 */
namespace VideoGameFramework.Shop;

public sealed partial class ShopItemView
{
    private const double IconTimeoutSeconds = 30;

    private string? iconPath;
    private Routine? iconDownload;
    private bool hasIcon;

    /// <summary>The card is refreshed often, so an icon that it has, or is waiting for, is not asked for again.</summary>
    private void LoadIcon(string path)
    {
        if (path == iconPath && (hasIcon || iconDownload is { IsDone: false }))
            return;

        // Stopped before the path changes, so that a late answer for the old path can't overwrite
        // the new icon.
        iconDownload?.Stop();
        iconPath = path;
        hasIcon = false;
        if (path.Length == 0 || TryShowIcon(Resources.LoadPicture(path)))
            return;

        Log.Warning($"[ShopItemView] 无法加载商品图标: {path}");
        if (path.StartsWith("http", StringComparison.Ordinal))
            iconDownload = StartRoutine(DownloadIcon(path));
    }

    private IEnumerable<Wait> DownloadIcon(string url)
    {
        var request = World.Http.Send(new HttpCall(url, IconTimeoutSeconds));
        yield return Wait.For(request);

        var answer = request.Result;
        if (!answer.IsSuccess || !TryShowIcon(World.Devices.Display.OpenPicture(url, answer.Bytes)))
            Log.Error($"[ShopItemView] 从网络加载图标失败: {(answer.IsSuccess ? $"{url} 不是图片" : answer.Error)}");
    }

    private bool TryShowIcon(IPicture? icon)
    {
        // A null icon leaves the previous sprite on the image.
        iconImage.Sprite = icon ?? iconImage.Sprite;
        hasIcon = icon is not null;
        return hasIcon;
    }
}
