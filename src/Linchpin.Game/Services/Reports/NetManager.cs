namespace Linchpin.Game.Services.Reports;

/// <summary>The reporting client: knows where reports go and who is sending them.</summary>
public sealed class NetManager
{
    static NetManager? instance;

    public string uri = "";
    public string platform = "PC";
    public string version = "1.0";
    public string country = "EN";

    /// <summary>A received configuration has been stored.</summary>
    public static event Action? OnCallback;

    public static NetManager Instance => instance ??= new();

    public static void Destroy() => instance = null;

    public void Start(string uri)
    {
        this.uri = uri;
        version = LinchpinGame.Version;
        platform = "android";
        // A locale without a region, such as "de" or none at all, leaves the initial text.
        if (App.Host.Locale.Name.Split('-') is [_, .., { Length: 2 } region])
            country = region;
        SendNotifyUser();
        LoadRemoteConfig("");
    }

    public void SendNotifyUser() => new CSNotifyUser().Send(ConfigSdk.remoteConfigs().At("/api/user.jsp"), true);

    public void LoadRemoteConfig(string keyValue) =>
        NetRequestRunner.Instance.LoadEvent(keyValue, CallbackSuccess, CallbackFail);

    public void Send(CSMessage message) => Send(uri, false, message);

    /// <summary>With an empty address, as shipped, nothing is sent.</summary>
    public void Send(string url, bool isRequired, CSMessage message, Action<WebResponse>? callbackSuccess = null)
    {
        if (url == "")
            return;
        var json = JsonConvert.SerializeObject(message);
        foreach (var line in new[] { $"{Clock.Now}", message.GetType().Name, json })
            Log.Info($"<color=#0092cc>{line}</color>");
        NetRequestRunner.Instance.Send(url, json, isRequired, callbackSuccess);
    }

    static void CallbackSuccess(WebResponse response)
    {
        if (new CSRemoteConfig().OnData(response.Text))
            OnCallback?.Invoke();
    }

    static void CallbackFail(WebResponse response) => Log.Info("failed remote callback: " + Excerpt(response));

    /// <summary>As much of an answer as belongs in the log.</summary>
    internal static string Excerpt(WebResponse response) =>
        string.Concat(response.Text.Take(1000)).RemoveCharsControl();
}
