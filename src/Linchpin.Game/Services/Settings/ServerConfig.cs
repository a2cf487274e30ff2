namespace Linchpin.Game.Services.Settings;

/// <summary>Where a server is.</summary>
public class ServerConfig
{
    public string address = "";

    /// <summary>The address of a path on this server; empty while there is no server.</summary>
    public string At(string path) => address == "" ? "" : address.TrimEnd('/') + path;
}

/// <summary>The server of the user notice and the remote configuration, with its access key.</summary>
public sealed class RemoteServerConfig : ServerConfig
{
    public string apiKey = "";
}

/// <summary>The logging server, with the key that goes into its address.</summary>
public sealed class ReportServerConfig : ServerConfig
{
    public string key = "";
}
