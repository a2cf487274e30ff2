using Linchpin.Engine;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Web;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Remote;
using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Services.Reports;

/// <summary>The kinds of gift code.</summary>
public enum TypeGiftCode { Coupon, Promotion }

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

    /// <summary>Never raised: the servers hand out no gift codes.</summary>
    public static event Action<TypeGiftCode>? OnCallbackGiftCode { add { } remove { } }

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
    public void Send(string url, bool isRequired, CSMessage message, WebCallback? callbackSuccess = null)
    {
        if (url == "")
            return;
        try
        {
            var json = JsonConvert.SerializeObject(message);
            foreach (var line in new[] { $"{Clock.Now}", message.GetType().Name, json })
                Log.Info($"<color=#0092cc>{line}</color>");
            NetRequestRunner.Instance.Send(url, json, isRequired, callbackSuccess);
        }
        catch (Exception error)
        {
            // The sender is in the middle of ending a level, which a report must not interrupt.
            Log.Warning($"<color=#0092cc>Send --- Exception: {error.Message}</color>");
        }
    }

    // The servers know of no friends and no gift codes, so these ask them nothing.
    public void GetFriendList() { }

    public void GetRedFriend() { }

    public void SendGiftCode(string code, TypeGiftCode type) { }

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
