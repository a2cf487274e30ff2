/*
 * Starts the reporting client and carries its web traffic. OnStart builds the logging address from
 * the settings and hands it to NetManager, which calls back into Send for reports and LoadEvent
 * for the remote configuration. Both end in Exchange, which adds the access key on demand, runs
 * the callback and logs the outcome with the logging key masked.
 */
using Linchpin.Engine;
using Linchpin.Engine.Web;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Services.Reports;

/// <summary>Which set of remote values the server is asked for.</summary>
public enum Evironment { RELEASED, DEV }

/// <summary>Carries the reporting client's requests: one try each, five seconds at most.</summary>
public sealed class NetRequestRunner : Pemkit_PersistentSingleton<NetRequestRunner>
{
    const int ReportPort = 8443;

    public string accessKey = ConfigSdk.remoteConfigs().apiKey;
    public Evironment eviroment;

    public static bool IsOpenPushLog
    {
        get => NvPlayerPrefs.GetBool("keyIsOpenPushLog", true);
        set => NvPlayerPrefs.SetBool("keyIsOpenPushLog", value);
    }

    protected override void OnStart()
    {
        // An empty endpoint still reaches NetManager, because the user notice and the remote
        // configuration use a different server.
        var endpoint = ReportEndpoint(ConfigSdk.reportConfigs());
        if (endpoint != "")
            Log.Info("Start Connect With: " + Masked(endpoint));
        NetManager.Instance.Start(endpoint);
    }

    public void Send(string uri, string data, bool isRequireKey, WebCallback? callbackSuccess = null)
    {
        var request = new WebRequest(uri) { Json = data, Headers = { ["Accept"] = "text/json" } };
        Exchange(request, isRequireKey, "Response-Send", callbackSuccess, null);
    }

    /// <summary>
    /// Without a server address neither callback is called.
    /// </summary>
    public void LoadEvent(string keyValue, WebCallback callbackSuccess, WebCallback callbackError)
    {
        var address = ConfigSdk.remoteConfigs().At("/api/remote_config.jsp");
        if (address == "")
            return;
        var key = keyValue == "" ? "" : "&key=" + Uri.EscapeDataString(keyValue);
        // The environment goes out as its enum name, RELEASED unless eviroment is changed.
        var url = $"{address}?player_id={Uri.EscapeDataString(DeviceId.Value)}{key}&environment={eviroment}";
        Log.Info("_url: " + url);
        Get(url, callbackSuccess, callbackError);
    }

    public void Get(string url, WebCallback? callbackSuccess, WebCallback? callbackFail) =>
        Exchange(new WebRequest(url), true, "Response-Get", callbackSuccess, callbackFail);

    /// <summary>
    /// The callback runs before the outcome is logged, and a null one is skipped.
    /// </summary>
    void Exchange(WebRequest request, bool hasKey, string label, WebCallback? succeeded, WebCallback? failed)
    {
        if (hasKey)
            request.Headers["access-key"] = accessKey;
        Http.Send(request, response =>
        {
            (response.IsSuccess ? succeeded : failed)?.Invoke(response);
            if (response.IsSuccess)
                Log.Info(Masked($"{label}: {NetManager.Excerpt(response)} "));
            else
                Log.Warning(Masked($"{request.Url}: {response.Error}"));
        });
    }

    /// <summary>The logging server listens on its own port, unless the settings name another.</summary>
    internal static string ReportEndpoint(ReportServerConfig server)
    {
        // Text that is not an absolute address, the empty one included, is returned as it stands.
        if (!Uri.TryCreate(server.address, UriKind.Absolute, out var address))
            return server.address;
        // An https address without a port parses as port 443, but its text has no ":443", so 8443
        // is used; one ending in ":9000" keeps 9000.
        var port = server.address.Contains($":{address.Port}") ? address.Port : ReportPort;
        return $"{address.Scheme}://{address.Host}:{port}/?apikey={Uri.EscapeDataString(server.key)}";
    }

    /// <summary>
    /// The escaped key is replaced first, as that is its form in the address. An empty key must
    /// skip this, since Replace throws on an empty search text.
    /// </summary>
    static string Masked(string line) =>
        ConfigSdk.reportConfigs().key is { Length: > 0 } key
            ? line.Replace(Uri.EscapeDataString(key), "***").Replace(key, "***")
            : line;
}
