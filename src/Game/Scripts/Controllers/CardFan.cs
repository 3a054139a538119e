using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

/// <summary>The arc that a fan of cards lies on. Angles are in degrees.</summary>
/// <param name="Count">The places on the arc. A hidden card leaves its own empty.</param>
/// <param name="BaseRadius">The radius of a fan of three.</param>
/// <param name="Spacing">The least distance between neighbours; the arc widens to keep it.</param>
public readonly record struct CardFan(int Count, float Angle, float BaseRadius, float Spacing, float Offset)
{
    private const float DefaultBaseRadius = 300;
    private const float LargestRadius = 400;

    /// <summary>How far below the arc the cards start to rise.</summary>
    private const float StartDepth = 200;

    private float Step => Count > 1 ? Angle / (Count - 1) : 0;
    private float Radius => Math.Min((Count - 3) * 20 + BaseRadius, LargestRadius);
    private float BaseHeight => Count switch { <= 2 => -200, <= 4 => -300, _ => -400 };

    /// <summary>The first card shapes the fan, through its deck if it has one.</summary>
    public static CardFan For(IReadOnlyList<CardNode> nodes, CardSystemManager cards) => cards.GetDeckConfig(nodes[0].nodeId) is { } deck
        ? new(nodes.Count, deck.fanAngle, deck.radius, deck.cardSpacing, deck.cardOffset)
        : new(nodes.Count, nodes[0].fanAngle, DefaultBaseRadius, cards.Config.cardSpacing, cards.Config.cardHorizontalOffset);

    /// <summary>Clockwise from straight up.</summary>
    public float AngleAt(int place) => Step * place - Angle / 2;

    public Vector2 StartAt(int place)
    {
        var chord = 2 * Radius * MathF.Sin(float.DegreesToRadians(Step) / 2);
        var widening = chord > 0 && chord < Spacing ? Spacing / chord : 1;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(AngleAt(place)));
        return new Vector2(sin, cos) * Radius * widening + new Vector2(Offset, BaseHeight * (1 + widening) / 2 - StartDepth);
    }
}
