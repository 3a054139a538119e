namespace VideoGameFramework.Models;

/// <summary>The resource "StaminaConfig".</summary>
public sealed class StaminaConfig
{
    public int maxStamina = 100;
    public int checkpointCost = 20;

    /// <summary>Stamina for each recovery tick; the fraction is dropped.</summary>
    public float recoveryRate = 1;

    public int initialStamina = 100;
    public bool enableAutoRecovery = true;

    /// <summary>Seconds between two recovery ticks.</summary>
    public float recoveryInterval = 60;

    public bool usePrefs = true;
    public string staminaPrefsKey = "CurrentStamina";
    public bool enableOfflineRecovery = true;
    public int maxOfflineRecoveryHours = 72;
    public string lastOnlineTimeKey = "LastOnlineTime";
}
