/*
 * Turns a change between two numeric variable values into a toast, listening to the variable
 * manager from the first frame until destruction. The handler converts both values, has a toast
 * created and then shows it. The list's order decides each toast's slot, so dropping old toasts,
 * moving up the rest and placing the new one must run in that order.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>Stacks a toast for every change of a numeric variable.</summary>
public sealed class VariableChangeNotificationManager : Service<VariableChangeNotificationManager>
{
    public Template? notificationPrefab;
    public SceneObject? notificationContainer;
    public float spacing = 10;
    public int maxNotifications = 5;

    /// <summary>Oldest first, which is also from the top down.</summary>
    private readonly List<VariableChangeNotification> activeNotifications = [];

    public static VariableChangeNotificationManager Instance => FindOrCreate();

    protected override bool OutlivesScene => false;

    protected override void OnFirstFrame() => VariableManager.Instance.OnVariableChanged += HandleVariableChanged;

    protected override void OnDestroyed() => VariableManager.Registered?.OnVariableChanged -= HandleVariableChanged;

    /// <summary>
    /// An int widens to float, so beyond 16,777,216 two neighbouring whole numbers can come out
    /// equal.
    /// </summary>
    private static float? AsNumber(object? value) => value switch
    {
        int whole => whole,
        float or string => VariableValue.ToNumber(value),
        _ => null,
    };

    private void HandleVariableChanged(string name, object? oldValue, object? newValue)
    {
        if (AsNumber(oldValue) is { } from && AsNumber(newValue) is { } to)
            CreateToast()?.Show(name, from, to, VariableIcons.Load(name));
    }

    private VariableChangeNotification? CreateToast()
    {
        // With no container the null-conditional call skips its argument as well, so the template
        // is not instantiated.
        var created = notificationPrefab is null ? null : notificationContainer?.Add(notificationPrefab());
        if (created?.Get<VariableChangeNotification>() is not { } toast)
            return null;

        MakeRoom();
        // After MakeRoom the count is the first free slot: with two toasts left, a height of 50
        // and a spacing of 10 give y = -120.
        toast.Owner.Position = new Vector2(toast.moveOffset, SlotY(toast, activeNotifications.Count));
        activeNotifications.Add(toast);
        return toast;
    }

    /// <summary>Those that stay close ranks, so the place below them is always free.</summary>
    private void MakeRoom()
    {
        activeNotifications.RemoveAll(toast => toast.IsDestroyed);
        // The floor of 1 lets the newest toast appear even if maxNotifications is 0 or negative,
        // and keeps index 0 valid inside the loop.
        while (activeNotifications.Count >= Math.Max(maxNotifications, 1))
        {
            activeNotifications[0].Owner.Destroy();
            activeNotifications.RemoveAt(0);
        }

        foreach (var (slot, toast) in activeNotifications.Index())
            toast.RiseTo(SlotY(toast, slot));
    }

    private float SlotY(VariableChangeNotification toast, int slot) => -(toast.Owner.Height + spacing) * slot;
}
