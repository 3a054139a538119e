namespace VideoGameFramework.Scenes;

/// <summary>The look of the game: a night of ink blue, lit by lantern gold.</summary>
public static class Theme
{
    // Palette
    public static readonly Color Night = Color.FromRgb(0x090E1B);
    public static readonly Color Ink = Color.FromRgb(0x131C31);
    public static readonly Color Slate = Color.FromRgb(0x1E2A46);
    public static readonly Color Line = Color.FromRgb(0xB9C8EE, 0.16f);
    public static readonly Color Paper = Color.FromRgb(0xF4EEE1);
    public static readonly Color Mist = Color.FromRgb(0xA5B0C8);
    public static readonly Color Gold = Color.FromRgb(0xF3C677);
    public static readonly Color Amber = Color.FromRgb(0xDB9A45);
    public static readonly Color OnGold = Color.FromRgb(0x2B1B07);
    public static readonly Color Jade = Color.FromRgb(0x74D3A4);
    public static readonly Color Ember = Color.FromRgb(0xF27E6B);

    // Type
    public static readonly Font Display = new(168, IsBold: true, IsSerif: true);
    public static readonly Font Banner = new(80, IsBold: true, IsSerif: true);
    public static readonly Font Title = new(52, IsBold: true, IsSerif: true);
    public static readonly Font Heading = new(36, IsBold: true, IsSerif: true);
    public static readonly Font Body = new(30);
    public static readonly Font Strong = new(30, IsBold: true);
    public static readonly Font Small = new(24);
    public static readonly Font Comment = new(34, IsBold: true, Outline: Outline);
    public static readonly Font Choice = new(34);
    public static readonly Font Subtitle = new(42, Outline: 4);
    public static readonly Font Tiny = new(20);
    public const float Outline = 3;

    // Radii
    public const float SmallRadius = 12;
    public const float Radius = 20;
    public const float LargeRadius = 28;

    // Spacing
    public const float Tight = 12;
    public const float Gap = 24;
    public const float Wide = 40;
    public const float Margin = 64;
    public const float ControlHeight = 72;

    /// <summary>The strip along the top of every screen: the way back and the title on the left, the wallet on the right.</summary>
    public const float HeaderHeight = 144;

    // Motion
    public const float ModalSeconds = 0.25f;

    // Surfaces
    public static readonly Shape Page = new(Ink) { FillEnd = Night };
    public static readonly Shape Scrim = new(Night.Faded(0.74f));
    public static readonly Shape Panel = Bordered(Ink, LargeRadius) with { Shadow = Color.Black.Faded(0.5f), ShadowSize = 48 };
    public static readonly Shape Card = Bordered(Slate, Radius);
    public static readonly Shape Well = new(Night.Faded(0.6f), SmallRadius);
    public static readonly Shape Pill = new(Color.White, Shape.Round);
    public static readonly Shape Primary = new(Gold, Shape.Round) { FillEnd = Amber };
    public static readonly Shape Secondary = Bordered(Paper.Faded(0.08f), Shape.Round);

    /// <summary>For what lies over a picture.</summary>
    public static readonly Shape Glass = Bordered(Night.Faded(0.66f), Shape.Round);

    public static readonly Shape GlassCard = Glass with { Radius = Radius };

    /// <summary>For a passing message, which must be readable over anything.</summary>
    public static readonly Shape Bubble = new(Night, Shape.Round) { Border = Amber, BorderWidth = 2 };

    /// <summary>What the story offers stands out from the other controls over the picture by its golden edge.</summary>
    public static readonly Shape Option = new(Night.Faded(0.78f), Radius) { Border = Gold.Faded(0.55f), BorderWidth = 2 };

    /// <summary>Opaque, since the red of its hint is readable on black but not over a picture.</summary>
    public static readonly Shape ClosedOption = Bordered(Color.Black, Radius);

    public static readonly Shape PlayingCard = Panel with { Radius = Radius, Border = Gold, BorderWidth = 3, ShadowSize = 32 };

    private static Shape Bordered(Color fill, float radius) => new(fill, radius) { Border = Line, BorderWidth = 2 };
}
