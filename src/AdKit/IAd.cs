namespace VideoGameFramework.AdKit;

/// <summary>A loaded ad. Once disposed it cannot be shown; one that is on screen stays until it ends, and reports that.</summary>
public interface IAd<TListener> : IDisposable where TListener : class
{
    TListener? InteractionListener { get; set; }

    /// <summary>The showing is reported some frames later, so a listener may still be set after this call.</summary>
    void Show();
}
