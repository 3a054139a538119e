namespace VideoGameFramework.Scenes;

/// <summary>The sort orders of the scenes' canvases, back to front.</summary>
public static class Layer
{
    public const int Home = 0;
    public const int ChapterSelect = 10;
    public const int Story = 20;
    public const int Pages = 30;
    public const int Details = 40;
    public const int Wallet = 50;
    public const int TestPanels = 60;
    public const int Dialogs = 70;
    public const int Notices = 80;
    public const int Ads = 90;
}
