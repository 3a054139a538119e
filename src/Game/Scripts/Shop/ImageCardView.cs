/*
 * Shows one picture page. Without an assigned image, SetImage looks for one under the owner,
 * inactive objects included, and keeps it for later calls.
 */
namespace VideoGameFramework.Shop;

public sealed class ImageCardView : MediaCardView
{
    public Image? image;

    public void SetImage(string imagePath)
    {
        image ??= Owner.Find<Image>(includeInactive: true);
        image?.ShowPicture(imagePath, "[ImageCardView] 无法加载图片: ");
    }
}
