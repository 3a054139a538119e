/*
 * Plays the taking of a card as a routine, then hands the story on to the card's next node. Select
 * lifts the card from its place and SelectOnStage flies it to the middle; both bring it out with
 * StepForward and finish with Vanish. The hand-over is the last step of Vanish, so a routine that
 * is cut short does not advance the story.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.UI;

public sealed partial class CardOption
{
    private static readonly Vector2 Lift = new(0, 100);
    private static readonly Vector2 Stage = new(Screen.Width / 2, Screen.Height / 2 - 50);

    /// <summary>Another way to take the card, for a template to bind: it flies to the middle of the screen and grows there.</summary>
    public void PlaySelectionAnimation() => StartRoutine(SelectOnStage());

    private IEnumerable<Wait> Select()
    {
        // Uses the stored result of the last check; a tap that fails only evaluates the conditions
        // again and refreshes the hint.
        if (!conditionsMet)
        {
            Log.Info($"卡牌条件不满足: {cardData?.nodeId}");
            UpdateConditionsAndHint();
            yield break;
        }

        Log.Info($"【卡牌系统】点击卡牌: {cardData?.nodeId}");
        CardSystemManager.Instance.PlayCardSelectSound();
        // Done before the first wait, so no other card can be tapped while this one flies.
        DisableAllCardButtons();
        yield return StepForward(Owner.Position + Lift);
        yield return Wait.Seconds(Config.cardSelectStayDuration);
        yield return Wait.For(Vanish());
    }

    private IEnumerable<Wait> SelectOnStage()
    {
        hintContainer?.IsActive = false;
        // Stage is a screen point but the move needs a Position, so the screen distance is added
        // to it. On a 1920x1080 screen Stage is (960, 490); a card at (100, 0) that appears at
        // (900, 400) moves to (160, 90).
        yield return StepForward(Owner.Position + Stage - Owner.ScreenPosition);
        yield return Owner.ScaleTo(Config.cardFinalScale, Config.cardSelectStayDuration, Ease.Smooth);
        yield return Wait.For(Vanish());
    }

    private Wait StepForward(Vector2 target)
    {
        var seconds = Config.cardSelectMoveDuration;
        Owner.BringToFront();
        return Wait.All(
            Owner.MoveTo(target, seconds, Ease.Smooth),
            Owner.RotateTo(0, seconds, Ease.Smooth),
            Owner.ScaleTo(Config.cardSelectScale, seconds, Ease.Smooth));
    }

    private IEnumerable<Wait> Vanish()
    {
        var seconds = Config.cardSelectFadeDuration;
        yield return Wait.All(Owner.ScaleTo(Config.cardFinalScale, seconds, Ease.Smooth), Owner.FadeTo(0, seconds, Ease.Smooth));
        yield return Wait.Seconds(0.1);
        MoveOn((player, next) => player.PlayNextNode(next, cardData));
    }
}
