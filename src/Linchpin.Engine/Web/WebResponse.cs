using System.Text;

namespace Linchpin.Engine.Web;

/// <summary>How a request ended. An error status is a failure too, but comes with its body.</summary>
public sealed record WebResponse(byte[] Body, string? Error = null)
{
    public bool IsSuccess => Error == null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
