using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Services.Promotion;

/// <summary>A store in the browser, at the address in the settings. With none, nothing opens.</summary>
public sealed class WebStore : IStore
{
    public void OpenPage(string packageName) =>
        Links.Open(ConfigSdk.GetSDKConfigs().store.At("/store/apps/details?id=" + Uri.EscapeDataString(packageName)));
}
