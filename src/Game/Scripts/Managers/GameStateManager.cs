/*
 * Tracks which state the game is in and derives the open choices from the current clip.
 * SetGameState first undoes the effects of the old state and then applies those of the new one,
 * which covers the choice list and the time scale. The choices are worked out again whenever the
 * clip is set or ShowingChoices is entered.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>Holds the game's coarse state, the current clip and the choices that are open after it.</summary>
public sealed class GameStateManager : Service<GameStateManager>
{
    private GameState currentState = GameState.MainMenu;
    private VideoNode? currentVideoNode;
    private List<ChoiceNode> availableChoices = [];

    public enum GameState
    {
        MainMenu,
        Playing,
        ShowingChoices,
        Paused,
        Loading,
        ShowingAd,
    }

    public static GameStateManager Instance => FindOrCreate();

    public GameState GetCurrentState() => currentState;

    public VideoNode? GetCurrentVideoNode() => currentVideoNode;

    /// <summary>
    /// A copy, so the Clear on leaving ShowingChoices does not empty a list that a caller still
    /// holds.
    /// </summary>
    public List<ChoiceNode> GetAvailableChoices() => [.. availableChoices];

    public void SetGameState(GameState newState)
    {
        // Setting the same state again does nothing, so it does not re-evaluate the choices
        // either.
        if (newState == currentState)
            return;

        Log.Info($"[GameState] 状态变更: {currentState} -> {newState}");
        if (currentState == GameState.ShowingChoices)
            availableChoices.Clear();
        else if (currentState == GameState.Paused)
            Time.Scale = 1;

        if (newState == GameState.ShowingChoices)
            UpdateAvailableChoices();
        else if (newState == GameState.Paused)
            Time.Scale = 0;

        currentState = newState;
    }

    public void SetCurrentVideoNode(VideoNode? node)
    {
        currentVideoNode = node;
        UpdateAvailableChoices();
    }

    public void MakeChoice(ChoiceNode? choice)
    {
        if (choice is null)
            return;

        choice.ApplyEffects(VariableManager.Instance);
        SetGameState(GameState.Playing);
    }

    /// <summary>
    /// Ids without a choice node are dropped, and conditions are tested against the variables as
    /// they are now. A later change of variables shows only after the next update.
    /// </summary>
    private void UpdateAvailableChoices() => availableChoices =
    [
        .. (currentVideoNode?.nextNodeIds ?? [])
            .Select(id => DataManager.Instance.GetChoiceNode(id))
            .OfType<ChoiceNode>()
            .Where(choice => choice.CheckConditions(VariableManager.Instance)),
    ];
}
