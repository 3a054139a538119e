using System.Text;

namespace VideoGameFramework.Engine.Net;

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Empty for a status of 200 to 299; otherwise what went wrong.</param>
public sealed record HttpAnswer(int Status, byte[] Bytes, string Error)
{
    public string ReasonPhrase { get; init; } = "";
    public bool IsSuccess => Error.Length == 0;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
