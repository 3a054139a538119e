/*
 * Keeps the stamina count between spending and recovery. Changes after creation go through
 * SetStamina, which stores the value if the configuration says so and then raises
 * OnStaminaChanged. OnFrame adds recovery points each recoveryInterval while the count is below
 * the maximum, and also notes that the game is running, which offline recovery measures from.
 * OnCreated must load the configuration first, since both offline recovery and the starting value
 * read it.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>Stamina pays for returning to a checkpoint, and comes back with time.</summary>
public sealed partial class StaminaManager : Service<StaminaManager>
{
    private StaminaConfig config = new();
    private int currentStamina;
    private float recoveryTimer;

    public event Action<int>? OnStaminaChanged;
    public event Action? OnStaminaInsufficient;

    public static StaminaManager? Instance
    {
        get
        {
            if (Registered is null)
                Log.Warning("StaminaManager实例不存在，请确保场景中有GameManagers对象");
            return Registered;
        }
    }

    public int checkpointCost => config.checkpointCost;
    public int maxStamina => config.maxStamina;

    protected override bool OutlivesScene => false;

    public int GetCurrentStamina() => currentStamina;

    public int GetMaxStamina() => maxStamina;

    public bool CanUseCheckpoint() => currentStamina >= checkpointCost;

    /// <summary>
    /// True means that the cost has been taken: with 30 points and a cost of 10, 20 remain. On
    /// false nothing is taken and OnStaminaInsufficient is raised instead.
    /// </summary>
    public bool UseCheckpoint()
    {
        if (!CanUseCheckpoint())
        {
            OnStaminaInsufficient?.Invoke();
            return false;
        }

        ConsumeStamina(checkpointCost);
        return true;
    }

    /// <summary>
    /// The sum is made in long, so a huge amount ends at the maximum rather than wrapping round to
    /// a negative int. With 90 of 100 points, adding 20 gives 100.
    /// </summary>
    public void AddStamina(int amount) => SetStamina(Math.Min(maxStamina, (long)currentStamina + amount));

    public void ConsumeStamina(int amount) => SetStamina(Math.Max(0, (long)currentStamina - amount));

    public void ResetStamina() => SetStamina(maxStamina);

    protected override void OnCreated()
    {
        config = LoadConfig();
        ProcessOfflineRecovery();
        currentStamina = config.usePrefs ? Store.GetInt(config.staminaPrefsKey, config.initialStamina) : config.initialStamina;
    }

    protected override void OnFrame()
    {
        NoteRunning();
        // At the maximum the timer stands still and keeps the time it has counted.
        if (!config.enableAutoRecovery || currentStamina >= maxStamina)
            return;

        recoveryTimer += Time.Delta;
        if (recoveryTimer >= config.recoveryInterval)
        {
            recoveryTimer = 0;
            AddStamina((int)config.recoveryRate);
        }
    }

    private static StaminaConfig LoadConfig()
    {
        if (Json.ReadOrLog<StaminaConfig>(Resources.LoadText("StaminaConfig"), "【体力系统】配置文件无法解析：") is { } loaded)
        {
            Log.Info("【体力系统】成功加载配置文件");
            return loaded;
        }

        Log.Warning("【体力系统】未找到配置文件，使用默认配置");
        return new StaminaConfig();
    }

    private void SetStamina(long stamina)
    {
        currentStamina = int.CreateSaturating(stamina);
        if (config.usePrefs)
        {
            Store.SetInt(config.staminaPrefsKey, currentStamina);
            Store.Flush();
        }

        OnStaminaChanged?.Invoke(currentStamina);
    }
}
