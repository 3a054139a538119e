namespace VideoGameFramework.Shop;

/// <summary>One card of a pack: its pictures and clips, by resource path.</summary>
public sealed class CardItem
{
    public string cardId = "";
    public string cardName = "";
    public string cardDescription = "";
    public List<string> imagePaths = [];
    public List<string> videoPaths = [];
}
