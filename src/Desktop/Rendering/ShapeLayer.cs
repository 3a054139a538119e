/*
 * The layers of a shape, drawn by ShapePainter in this order.
 */
namespace VideoGameFramework.Desktop.Rendering;

internal enum ShapeLayer
{
    Shadow,
    Fill,
    Border,
}
