namespace VideoGameFramework.Models;

/// <summary>How fans of cards are laid out, animated and heard. Times are in seconds.</summary>
public sealed class CardSystemConfig
{
    /// <summary>For the cards whose node keeps its own default size.</summary>
    public Vector2 defaultCardSize = new(200, 300);

    /// <summary>The least distance between neighbours on the fan's arc.</summary>
    public float cardSpacing = 80;

    public float cardHorizontalOffset;
    public string selectCardSoundPath = "";
    public string cardAppearSoundPath = "";
    public float cardAppearDelay = 0.1f;
    public float cardSelectMoveDuration = 0.25f;
    public float cardSelectStayDuration = 1;
    public float cardSelectFadeDuration = 0.5f;
    public float cardInitialScale;
    public float cardPopScale = 2;
    public float cardNormalScale = 1;
    public float cardSelectScale = 1.5f;
    public float cardFinalScale = 3;
    public List<CardDeckConfig> cardDecks = [];

    public static CardSystemConfig FromJson(string? json) => Json.ReadOrLog<CardSystemConfig>(json, "解析卡牌系统配置出错: ") ?? new();

    public static CardSystemConfig LoadFromFile(string filePath)
    {
        try
        {
            return File.Exists(filePath) ? FromJson(File.ReadAllText(filePath)) : new();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"加载卡牌系统配置出错: {exception.Message}");
            return new();
        }
    }

    public string ToJson() => Json.Write(this, indented: true);

    public void SaveToFile(string filePath)
    {
        try
        {
            WholeFile.Write(filePath, ToJson());
            Log.Info($"卡牌系统配置已保存到: {filePath}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"保存卡牌系统配置出错: {exception.Message}");
        }
    }

    /// <summary>The layout of the fan whose first card has the deck's id, and the sound of that card wherever it appears.</summary>
    public sealed class CardDeckConfig
    {
        public string deckId = "";
        public string deckName = "";
        public string deckDescription = "";
        public float fanAngle = 30;
        public float radius = 400;
        public float cardSpacing = 80;
        public float cardOffset;
        public string customAppearSound = "";
    }
}
