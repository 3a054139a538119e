/*
 * Numbers the splash events from 1, so a default value matches none.
 */
namespace VideoGameFramework.AdKit;

public enum SplashEvent
{
    Shown = 1,
    Closed = 2,
    Clicked = 3,
    Skipped = 4,
    Error = 5,
}
