namespace VideoGameFramework.UI;

/// <summary>Shows toasts in a strip near the bottom of the screen. There is no queue: the newest lies on top.</summary>
public sealed class ToastManager : Service<ToastManager>
{
    private const int OwnCanvasOrder = 999;
    private const float StripHeight = 100;

    public Template? toastPrefab;
    public Canvas? targetCanvas;
    public string testMessage = "这是一条测试Toast消息";

    private SceneObject? container;

    public static ToastManager Instance => FindOrCreate();

    public static void Show(string? message) => Instance.ShowToast(message);

    public void ShowToast(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return;

        var strip = InitializeIfNeeded();
        if (toastPrefab is null)
            Log.Error("未设置Toast预制体");
        else if (strip.Add(toastPrefab()).Get<Toast>() is { } toast)
            toast.ShowMessage(message);
        else
            Log.Error("Toast预制体缺少Toast组件");
    }

    public void ShowTestToast() => ShowToast(testMessage);

    public void ShowTestToasts()
    {
        for (var number = 1; number <= 3; number++)
            ShowToast($"测试Toast消息 {number}");
    }

    protected override void OnCreated() => InitializeIfNeeded();

    /// <summary>The canvas and the strip belong to a scene, so after a scene change they are found or made again.</summary>
    private SceneObject InitializeIfNeeded()
    {
        if (targetCanvas is null or { IsDestroyed: true })
            targetCanvas = World.Root.Find<Canvas>() ?? World.Root.Add(new Canvas("ToastCanvas", OwnCanvasOrder));
        if (container is null or { IsDestroyed: true })
            container = targetCanvas.Add(new SceneObject("ToastContainer").Tall(StripHeight).Across(Anchor.Bottom, y: StripHeight));
        return container;
    }
}
