/*
 * Creates dialogs and a tip from templates and puts them on a canvas. Each dialog is a new object,
 * while the single tip is kept in activeTip and reused until it is destroyed. OnCreated only logs
 * missing settings, so the show methods check them again and do without what is absent.
 */
using VideoGameFramework.UI;

namespace VideoGameFramework.Managers;

/// <summary>Holds the scene's dialog and tip templates, and the canvas that they appear on.</summary>
public sealed class UIManager : Service<UIManager>
{
    public Canvas? overlayCanvas;
    public Template? commonDialogPrefab;
    public Template? commonTipPrefab;

    private CommonTip? activeTip;

    public static UIManager? Instance => Registered;

    protected override bool OutlivesScene => false;

    public CommonDialog? ShowDialog() => ShowDialogInCanvas(overlayCanvas);

    /// <summary>A new dialog on every call, to be filled by its <see cref="CommonDialog.Show"/>.</summary>
    public CommonDialog? ShowDialogInCanvas(Canvas? targetCanvas)
    {
        // The given canvas wins; overlayCanvas serves when it is null.
        if ((targetCanvas ?? overlayCanvas) is not { } canvas)
        {
            Log.Error("无法显示对话框：overlayCanvas未配置");
            return null;
        }

        return commonDialogPrefab is null ? null : canvas.Add(commonDialogPrefab()).Get<CommonDialog>();
    }

    public void ShowTip(string message)
    {
        // A tip is built only when none is alive; otherwise the next message goes to the one
        // already there.
        if (activeTip is null or { IsDestroyed: true } && commonTipPrefab is not null)
            activeTip = overlayCanvas?.Add(commonTipPrefab()).Get<CommonTip>();
        activeTip?.Show(message);
    }

    public void HideTip() => activeTip?.Hide();

    protected override void OnCreated()
    {
        if (overlayCanvas is null)
            Log.Error("UIManager的overlayCanvas未配置");
        if (commonDialogPrefab is null)
            Log.Error("UIManager的commonDialogPrefab未配置");
        if (commonTipPrefab is null)
            Log.Error("UIManager的commonTipPrefab未配置");
    }

    protected override void OnDuplicate() => Log.Error("场景中存在多个UIManager实例，请确保只有一个UIManager");
}
