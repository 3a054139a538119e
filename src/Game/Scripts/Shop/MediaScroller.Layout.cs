namespace VideoGameFramework.Shop;

public sealed partial class MediaScroller
{
    public const float SinglePictureScale = 1.2f;

    private const float CenterScale = 1.1f;
    private const float SideScale = 0.9f;
    private const float Overlap = 10;
    private const float ExtraSpacingBelow = 80;
    private const float MoveSeconds = 0.2f;

    private int centerIndex;

    private float Spacing => mediaCards[0].Owner.Height - Overlap;

    /// <summary>The scrolling from one card to the next. Halfway along it, the next card becomes the nearest to the middle.</summary>
    private float Pitch => Spacing + ExtraSpacingBelow / 2;

    private void StartScrolling(ScrollView view)
    {
        if (mediaCards.Count == 0)
            return;

        view.Content.Tall(view.Height + (mediaCards.Count - 1) * Pitch);
        view.Offset = 0;
        view.Scrolled += OnScrolled;
        CenterOn(0, seconds: 0);
    }

    private void OnScrolled()
    {
        var nearest = (int)MathF.Ceiling(detailMediaScrollView!.Offset / Pitch - 0.5f);
        if (nearest != centerIndex)
            CenterOn(nearest, MoveSeconds);
    }

    /// <summary>The cards are placed around the centre card, and their parent goes to that card's place in the scrolled content.</summary>
    private void CenterOn(int center, float seconds)
    {
        centerIndex = center;
        Glide(detailMediaContent!, -center * Pitch, scale: 1, seconds);
        foreach (var (index, card) in mediaCards.Index())
        {
            var y = (center - index) * (index > center ? Spacing + ExtraSpacingBelow : Spacing);
            Glide(card.Owner, y, index == center ? CenterScale : SideScale, seconds);
            card.Owner.IsRaised = index == center;
            if (card is VideoCardView video)
                Steer(video, index);
        }
    }

    /// <summary>A clip is opened when it comes into sight, so a long pack does not open all of them at once.</summary>
    private void Steer(VideoCardView video, int index)
    {
        switch (Math.Abs(index - centerIndex))
        {
            case 0:
                video.Play();
                Log.Info($"[ShopItemView] 播放视频卡片：{index}");
                break;
            case 1:
                video.Prepare();
                video.Pause();
                break;
            default:
                video.Pause();
                break;
        }
    }

    private static void Glide(SceneObject target, float y, float scale, float seconds)
    {
        target.StopTweens();
        target.MoveTo(new Vector2(0, y), seconds, Ease.Linear);
        target.ScaleTo(scale, seconds, Ease.Linear);
    }
}
