namespace VideoGameFramework.Engine.Objects;

internal static class AxesExtensions
{
    /// <summary>Unlike <see cref="Enum.HasFlag"/>, this does not allocate before the code is optimised.</summary>
    public static bool Has(this Axes axes, Axes axis) => (axes & axis) != 0;
}
