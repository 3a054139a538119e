using VideoGameFramework.Models;

namespace VideoGameFramework.Shop;

/// <summary>An item of the catalogue, and what the player has of it. The live records belong to <see cref="ShopManager"/>.</summary>
public sealed class ShopItem
{
    public string id = "";
    public string name = "";
    public string description = "";

    /// <summary>In gold. An item that costs nothing cannot be bought.</summary>
    public int price;

    /// <summary>A resource path; the item's card also takes a web address.</summary>
    public string iconPath = "";

    /// <summary>What using the item does.</summary>
    public List<VariableEffect> effects = [];

    public bool isOneTime;
    public bool isPurchased;
    public int count;

    public string beforeVideoPath = "";
    public string afterVideoPath = "";

    public bool isVideoReward;
    public string videoCoverPath = "";
    public string videoContentPath = "";
    public int requiredAdCount;

    /// <summary>Whether the player owns it, by whatever means, and whether or not it is a video.</summary>
    public bool isVideoUnlocked;

    public bool isBattlePassItem;
    public int battlePassTier;
    public int battlePassLevel;

    public bool isCardPack;
    public List<CardItem> cardItems = [];

    public bool isRepeatablePurchase;
    public List<PurchaseConditionData> purchaseConditions = [];

    /// <summary>Its place on the battle pass's ladder.</summary>
    public int Level => battlePassLevel > 0 ? battlePassLevel : battlePassTier;

    public bool IsBoughtForGood => isOneTime && isPurchased;

    /// <summary>A one-time item that is owned counts as bought, so that nobody pays for it twice.</summary>
    public void Unlock()
    {
        isVideoUnlocked = true;
        isPurchased |= isOneTime;
    }

    /// <summary>From 0 to 1. An item that asks for no ads is all the way there.</summary>
    public float ProgressAfter(int adCount) => requiredAdCount <= 0 ? 1 : Math.Clamp((float)adCount / requiredAdCount, 0, 1);
}
