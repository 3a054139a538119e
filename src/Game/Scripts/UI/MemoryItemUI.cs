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
        (memoryId, isUnlocked) = (id, unlocked);
        (nameText.Text, descriptionText.Text, chapterText.Text) = (name, description, chapter);
        nameText.Color = unlocked ? unlockedTitleColor : lockedTitleColor;
        ShowCover(cover);
        ShowLock();

        // A locked card answers too, by saying that it is locked.
        itemButton ??= Owner.Get<Button>();
        itemButton?.IsInteractable = true;
    }

    private void ShowCover(ISprite? cover)
    {
        if (coverImage is null)
            Log.Error("【回忆UI】缺少coverImage引用，请检查预制体设置");
        else if (cover is null)
            Log.Warning($"【回忆UI】回忆项 '{nameText.Text}' 没有封面图片");
        else
            (coverImage.Sprite, coverImage.Color, coverImage.AspectMode) = (cover, Color.White, AspectMode.FitInside);
    }

    private void ShowLock()
    {
        lockMask?.IsActive = !isUnlocked;
        lockIcon?.IsActive = !isUnlocked;
        if (lockMask is not null && coverImage is { } cover)
        {
            (lockMask.Anchors, lockMask.Pivot) = (cover.Anchors, cover.Pivot);
            (lockMask.Position, lockMask.SizeDelta) = (cover.Position, cover.SizeDelta);
        }

        if (lockMask is null)
            Log.Error("【回忆UI】缺少lockMask引用，请检查预制体设置");
        else
            Log.Info($"【回忆UI】回忆项 '{nameText.Text}' 的锁定遮罩已{(isUnlocked ? "隐藏" : "显示")}");
        if (lockIcon is null)
            Log.Warning("【回忆UI】缺少lockIcon引用，请检查预制体设置");
    }
}
