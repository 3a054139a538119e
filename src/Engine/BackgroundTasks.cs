namespace VideoGameFramework.Engine;

public static class BackgroundTasks
{
    /// <summary>Lets a task run on its own. Its failure is logged like that of any callback.</summary>
    public static async void Forget(this Task task) => await task;
}
