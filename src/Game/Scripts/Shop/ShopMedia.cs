namespace VideoGameFramework.Shop;

internal static class ShopMedia
{
    private const string ClipEnding = ".mp4";

    /// <summary>Shows a packed picture. Where there is none, hides the image and logs the warning, followed by the path.</summary>
    public static void ShowPicture(this Image image, string path, string warning)
    {
        image.Sprite = World.Current.Resources.LoadPicture(path);
        image.IsActive = image.Sprite is not null;
        if (image.Sprite is null)
            Log.Warning(warning + path);
    }

    /// <summary>The popups' clips may be named with the resources' folder in front, and with their file's ending.</summary>
    public static string ResourcePathOf(string clipPath) =>
        PackedResources.WithoutPrefix(clipPath.EndsWith(ClipEnding, StringComparison.Ordinal) ? clipPath[..^ClipEnding.Length] : clipPath);
}
