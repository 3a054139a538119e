namespace VideoGameFramework.Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    void KeepScreenOn(bool on);

    /// <summary>Opens an http or https address in the user's browser.</summary>
    void OpenLink(Uri link);
}
