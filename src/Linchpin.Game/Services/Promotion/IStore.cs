namespace Linchpin.Game.Services.Promotion;

/// <summary>Where the game is rated and updated.</summary>
public interface IStore
{
    void OpenPage(string packageName);
}

/// <summary>A store in the browser, at the address in the settings. With none, nothing opens.</summary>
public sealed class WebStore : IStore
{
    public void OpenPage(string packageName) =>
        Links.Open(ConfigSdk.GetSDKConfigs().store.At("/store/apps/details?id=" + Uri.EscapeDataString(packageName)));
}
