/*
 * Keeps the line icons as path strings in the SVG notation, which screens and widgets pass to
 * Kit.Icon with a size and a colour. The commands are all in capitals, so the coordinates are
 * absolute, and the drawings are laid out around the centre 12, 12. Where no Stroke is given, the
 * default of Icon applies.
 */
namespace VideoGameFramework.Scenes;

public static class Icons
{
    /// <summary>
    /// Back and Forward mirror each other about x = 12: 15 becomes 9, and 7.5 becomes 16.5. Up and
    /// Down do the same about y = 12, so change them in pairs.
    /// </summary>
    public static readonly Icon Back = new("M15 4.5 7.5 12 15 19.5");
    public static readonly Icon Forward = new("M9 4.5 16.5 12 9 19.5");
    public static readonly Icon Up = new("M6 14.5 12 8.5 18 14.5");
    public static readonly Icon Down = new("M6 9.5 12 15.5 18 9.5");
    public static readonly Icon Close = new("M5.5 5.5 18.5 18.5M18.5 5.5 5.5 18.5");
    public static readonly Icon Check = new("M4.5 12.5 9.5 17.5 19.5 6.5", Stroke: 2.4f);
    /// <summary>
    /// With a stroke of 0 there is no line to see, so the shape shows by its area. The path must be
    /// closed, as the Z does here.
    /// </summary>
    public static readonly Icon Play = new("M7.5 4 20 12 7.5 20Z", Stroke: 0);
    /// <summary>
    /// Three quarters of a circle of radius 8.5, from the top clockwise to the left. The open
    /// quarter is what makes a turn visible.
    /// </summary>
    public static readonly Icon Spinner = new("M12 3.5A8.5 8.5 0 1 1 3.5 12", Stroke: 2.4f);
    public static readonly Icon Lock = new("M5.5 10.5H18.5V20.5H5.5ZM8.5 10.5V7.5A3.5 3.5 0 0 1 15.5 7.5V10.5M12 14.5V16.5", Stroke: 1.7f);
    /// <summary>
    /// The last stroke is only 0.1 long and serves as the dot below the bar.
    /// </summary>
    public static readonly Icon Warning = new("M12 3.5 21.5 20H2.5ZM12 9.5V14M12 17V17.1");
    public static readonly Icon Speaker =
        new("M3.5 9.5H7.5L12.5 5V19L7.5 14.5H3.5ZM16 9.2Q17.8 12 16 14.8M18.8 6.5Q22.6 12 18.8 17.5", Stroke: 1.7f);
    public static readonly Icon Bag = new("M5.5 8H18.5L19.5 20.5H4.5ZM9 11V6.5A3 3 0 0 1 15 6.5V11", Stroke: 1.6f);
    /// <summary>
    /// The two arcs of radius 2 span the 4 units from y = 10 to y = 14 and bend inwards, which cuts
    /// a half-round notch into either side.
    /// </summary>
    public static readonly Icon Ticket =
        new("M3 6H21V10A2 2 0 0 0 21 14V18H3V14A2 2 0 0 0 3 10ZM15 8.5V9.5M15 11.5V12.5M15 14.5V15.5", Stroke: 1.6f);
    public static readonly Icon Picture = new("M3.5 4.5H20.5V19.5H3.5ZM3.5 17 9 11 13.5 16 16 13.5 20.5 18M16 8.4V8.6", Stroke: 1.6f);
    public static readonly Icon Star = new("M12 3 14.7 9 21 9.6 16.2 14 17.6 20.4 12 17.1 6.4 20.4 7.8 14 3 9.6 9.3 9Z", Stroke: 1.6f);
    public static readonly Icon Rewind = new("M4 12A8.2 8.2 0 1 0 6.6 6L4 8.6M4 4V8.6H8.6M12.2 7.8V12.4L15.2 14.2", Stroke: 1.7f);
    public static readonly Icon Bars = new("M5.5 20V12.5M12 20V4.5M18.5 20V9", Stroke: 2.4f);
    public static readonly Icon Bookmark = new("M6 3.5H18V20.5L12 16 6 20.5Z", Stroke: 1.7f);
    public static readonly Icon Bell =
        new("M4.5 17.5Q6.5 15.5 6.5 10A5.5 5.5 0 0 1 17.5 10Q17.5 15.5 19.5 17.5ZM10.5 20.5H13.5", Stroke: 1.7f);
    public static readonly Icon Speech = new("M3.5 4.5H20.5V16.5H11L7 20V16.5H3.5ZM7.5 8.5H16.5M7.5 12.5H13", Stroke: 1.7f);
    /// <summary>
    /// The bubble is the same path as in Speech, and only the marks inside differ. Change both, or
    /// the shape will jump where one replaces the other.
    /// </summary>
    public static readonly Icon NoSpeech = new("M3.5 4.5H20.5V16.5H11L7 20V16.5H3.5ZM9.5 8 14.5 13M14.5 8 9.5 13", Stroke: 1.7f);
    public static readonly Icon Flame =
        new("M12 2C13 7 19 9.5 19 15A7 7 0 0 1 5 15C5 12.5 6.3 10.6 7.8 9.2 8.2 11 9 11.8 9.8 12 9.4 8 10 4.8 12 2Z", Stroke: 0);

    /// <summary>An old cash coin, round with a square hole.</summary>
    public static readonly Icon Coin = new(
        "M12 1A11 11 0 1 0 12 23 11 11 0 1 0 12 1ZM12 3A9 9 0 1 0 12 21 9 9 0 1 0 12 3Z"
        + "M12 4A8 8 0 1 0 12 20 8 8 0 1 0 12 4ZM9.2 9.2H14.8V14.8H9.2Z",
        Stroke: 0);
}
