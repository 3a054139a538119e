/*
 * Applies the frame rate and the screen-on setting once, on creation, so changing the fields
 * afterwards has no effect by itself.
 */
namespace VideoGameFramework.Utility;

public sealed class FrameRateManager : Component
{
    public int targetFrameRate = 60;
    public bool keepScreenOn = true;

    protected override void OnCreated()
    {
        World.TargetFrameRate = targetFrameRate;
        World.Devices.Shell.KeepScreenOn(keepScreenOn);
        Log.Info($"帧率已设置为 {targetFrameRate} FPS");
        Log.Info($"屏幕常亮已设置为 {keepScreenOn}");
    }
}
