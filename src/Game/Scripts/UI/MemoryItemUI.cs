/*
 * Fills one gallery card from the values handed to SetData and shows whether its memory is locked.
 * SetData stores the id and the lock state first, then passes through the cover, mask and icon
 * steps, which read those fields and the name already written to nameText. A missing image
 * reference is logged and its step skipped, so the rest of the card is still filled.
 */
namespace VideoGameFramework.UI;

/// <summary>One memory's card in the gallery.</summary>
public sealed class MemoryItemUI : Component
{
    public Image? coverImage;
    public Image? lockMask;
    public Image? lockIcon;
    public required Label chapterText;
    public required Label nameText;
    public required Label descriptionText;
    public Button? itemButton;
    public Color unlockedTitleColor = Color.White;
    public Color lockedTitleColor = new(0.5f, 0.5f, 0.5f);

    private string memoryId = "";
    private bool isUnlocked;

    public string GetMemoryId() => memoryId;

    public bool IsUnlocked() => isUnlocked;

    public void SetData(string id, string name, string description, string chapter, ISprite? cover, bool unlocked)
    {
        memoryId = id;
        isUnlocked = unlocked;
        // Must come before the Show steps, whose log lines quote nameText.Text.
        nameText.Text = name;
        descriptionText.Text = description;
        chapterText.Text = chapter;
        nameText.Color = unlocked ? unlockedTitleColor : lockedTitleColor;
        ShowCover(cover);
        ShowLockMask();
        ShowLockIcon();

        // A locked card answers too, by saying that it is locked.
        itemButton ??= Owner.Get<Button>();
        itemButton?.IsInteractable = true;
    }

    private void ShowCover(ISprite? cover)
    {
        if (coverImage is null)
        {
            Log.Error("【回忆UI】缺少coverImage引用，请检查预制体设置");
        }
        else if (cover is null)
        {
            // The image keeps the sprite and colour it had.
            Log.Warning($"【回忆UI】回忆项 '{nameText.Text}' 没有封面图片");
        }
        else
        {
            coverImage.Sprite = cover;
            coverImage.Color = Color.White;
            coverImage.AspectMode = AspectMode.FitInside;
        }
    }

    private void ShowLockMask()
    {
        if (lockMask is null)
        {
            Log.Error("【回忆UI】缺少lockMask引用，请检查预制体设置");
            return;
        }

        lockMask.IsActive = !isUnlocked;
        if (coverImage is not null)
        {
            // The mask takes over the cover's layout, whatever its own was. The copy is made once
            // per SetData, so a cover moved afterwards needs another call.
            lockMask.Anchors = coverImage.Anchors;
            lockMask.Pivot = coverImage.Pivot;
            lockMask.Position = coverImage.Position;
            lockMask.SizeDelta = coverImage.SizeDelta;
        }

        Log.Info($"【回忆UI】回忆项 '{nameText.Text}' 的锁定遮罩已{(isUnlocked ? "隐藏" : "显示")}");
    }

    private void ShowLockIcon()
    {
        if (lockIcon is null)
            Log.Warning("【回忆UI】缺少lockIcon引用，请检查预制体设置");
        else
            lockIcon.IsActive = !isUnlocked;
    }
}
