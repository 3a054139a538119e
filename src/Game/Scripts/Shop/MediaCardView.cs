namespace VideoGameFramework.Shop;

/// <summary>One page of an open item: a picture or a clip.</summary>
public abstract class MediaCardView : Component
{
    public Label? pageNumberText;

    public void SetPageNumber(int current, int total)
    {
        pageNumberText?.Text = $"{current}/{total}";
        pageNumberText?.IsActive = true;
    }
}
